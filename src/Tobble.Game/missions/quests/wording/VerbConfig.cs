namespace Tobble.Mission;

/// <summary>A verb's word in generated titles, and its icons.</summary>
public sealed class VerbConfig
{
    public Sprite? icon;
    public Sprite? iconOutline;
    internal string m_wording = "";
    internal SerializableDictionary<string, string> m_contextualizeWording = [];

    public string VerbWording(string? contextKey) =>
        contextKey is not null && m_contextualizeWording.TryGetValue(contextKey, out var wording) ? wording : m_wording;
}
