namespace Tobble;

/// <summary>The named values of an analytics event, in the order they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, EventValue>
{
    public bool HasSameEntries(EventParameters other) =>
        Count == other.Count && this.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);

    public EventParameters Converted(Func<EventValue, EventValue> convert)
    {
        var converted = new EventParameters();
        foreach (var (name, value) in this)
            converted[name] = convert(value);
        return converted;
    }

    public EventParameters AsText() => Converted(value => value.ToString());

    /// <summary>Appends the other's entries to these.</summary>
    public EventParameters With(EventParameters other)
    {
        foreach (var (name, value) in other)
            Add(name, value);
        return this;
    }
}
