namespace Tobble;

/// <summary>Whether the game must report an event.</summary>
public enum AnalyticsEventType
{
    Mandatory,
    Optional,
}
