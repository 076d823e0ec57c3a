namespace Tobble;

/// <summary>Adds the parameters that every event carries.</summary>
public abstract class AAnalyticsGlobalParameters
{
    public abstract void GetParameters(EventParameters parameters);
}
