namespace Tobble.Engine;

/// <summary>Another controller's states, played with some of its clips swapped.</summary>
public sealed class AnimatorOverrideController(AnimatorController original) : AnimatorController(original)
{
    private readonly Dictionary<AnimationClip, AnimationClip> _overrides = [];

    public int OverrideCount => AuthoredClips.Count();

    /// <summary>Fills the list with every authored clip and what replaces it, if anything does.</summary>
    public void GetOverrides(List<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        pairs.Clear();
        pairs.AddRange(AuthoredClips.Select(clip => KeyValuePair.Create(clip, _overrides.GetValueOrDefault(clip))));
    }

    public void ApplyOverrides(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach (var (authored, replacement) in pairs)
            Override(authored, replacement);
    }

    public AnimatorOverrideController Override(AnimationClip authored, AnimationClip? replacement)
    {
        if (replacement == null)
            _overrides.Remove(authored);
        else
            _overrides[authored] = replacement;
        return this;
    }

    internal override AnimationClip Resolve(AnimationClip clip) => _overrides.GetValueOrDefault(clip, clip);
}
