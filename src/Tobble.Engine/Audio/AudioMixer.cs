/*
 * Maps parameter names to groups, so that volumes can be set and read without holding the group
 * itself.
 */
namespace Tobble.Engine;

/// <summary>A tree of groups whose volumes, in decibels, can be reached by a parameter name.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, AudioGroup> _byParameter = [];

    /// <summary>
    /// Reusing a parameter name points it at the new group; the earlier one keeps its last volume.
    /// </summary>
    public AudioGroup AddGroup(string name, string volumeParameter, AudioGroup? parent = null) =>
        _byParameter[volumeParameter] = new AudioGroup(name, parent);

    public bool SetVolume(string parameter, float decibels)
    {
        if (!_byParameter.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }

    public bool TryGetVolume(string parameter, out float decibels)
    {
        var exists = _byParameter.TryGetValue(parameter, out var group);
        // An unknown name also yields 0, which is full volume, so only the result tells them
        // apart.
        decibels = group?.Decibels ?? 0;
        return exists;
    }
}
