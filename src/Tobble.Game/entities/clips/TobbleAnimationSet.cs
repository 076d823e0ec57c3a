namespace Tobble;

/// <summary>Clips by name, each with its settings.</summary>
public class TobbleAnimationSet : DataAsset
{
    public SerializableDictionary<string, TobbleAnimationClip> animationClipDictionary = [];
}
