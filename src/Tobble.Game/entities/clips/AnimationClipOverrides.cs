namespace Tobble;

/// <summary>A controller's clips, each paired with what replaces it, and found by the original's name.</summary>
public class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
{
    public AnimationClip? this[string name]
    {
        get => GetAnimationClipIndexByName(name) is >= 0 and var index ? this[index].Value : null;
        set
        {
            if (GetAnimationClipIndexByName(name) is >= 0 and var index)
                this[index] = new(this[index].Key, value);
        }
    }

    public int GetAnimationClipIndexByName(string name) => FindIndex(pair => pair.Key.Name == name);
}
