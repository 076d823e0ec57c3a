namespace Tobble;

/// <summary>Keeps the social service's chatter out of the log.</summary>
public sealed class SilentLogger : IFacebookLogger
{
    public void Log(string message) { }

    public void Info(string message) { }

    public void Warn(string message) { }

    public void Error(string message) { }
}
