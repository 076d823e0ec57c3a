namespace Tobble;

/// <summary>What to do at each of a clip's events, by the event's key.</summary>
public class AECAllbacks : SerializableDictionary<string, Action>;
