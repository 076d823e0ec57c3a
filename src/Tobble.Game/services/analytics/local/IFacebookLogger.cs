namespace Tobble;

/// <summary>Where the social service writes its own log lines.</summary>
public interface IFacebookLogger
{
    void Log(string message);

    void Info(string message);

    void Warn(string message);

    void Error(string message);
}
