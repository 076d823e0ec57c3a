namespace Tobble;

/// <summary>Describes a catalogue's event for tools. Nothing reads it in play.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnalyticsEventAttribute(
    AnalyticsEventType eventType,
    string _description,
    int minimumReferencesAmount = 1
) : Attribute
{
    public readonly AnalyticsEventType type = eventType;
    public readonly string decription = _description;

    /// <summary>The least number of places that are expected to report it.</summary>
    public readonly int minimumReferences = minimumReferencesAmount;

    public AnalyticsEventAttribute(AnalyticsEventType eventType, int minimumReferencesAmount = 1)
        : this(eventType, "", minimumReferencesAmount) { }
}
