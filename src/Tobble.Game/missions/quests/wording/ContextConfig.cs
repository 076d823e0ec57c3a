namespace Tobble.Mission;

/// <summary>The words and icons of one variant of a context.</summary>
public sealed class ContextConfig
{
    public string wording = "";
    public string pluralWording = "";

    /// <summary>Picks the verb's word in <see cref="VerbConfig.VerbWording"/>.</summary>
    public string? key;
    public Sprite? icon;
    public Sprite? iconOutline;
}
