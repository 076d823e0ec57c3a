namespace Tobble.Engine;

/// <summary>The place that positioned sounds are heard from. The one activated last is used.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> All = [];

    internal static AudioListener? Current => All.Count > 0 ? All[^1] : null;

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);
}
