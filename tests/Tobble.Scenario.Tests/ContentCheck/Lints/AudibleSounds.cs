/*
 * Makes two separate checks: the field names in the groups nested in SoundKeys are compared with
 * the names of the sounds in the library, and the sounds found in the content are passed through
 * IsSilent.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Every sound that code plays by its key is in the library, and no sound is silent.</summary>
internal sealed class AudibleSounds : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        // Reflection takes the names of the public fields, not their values, so a field must be
        // spelt exactly as its sound is named.
        var keys = typeof(SoundKeys).GetNestedTypes().SelectMany(group => group.GetFields()).Select(key => key.Name);
        var listed = content
            .All<SoundLibrairyInfo>()
            .SelectMany(library => library.allSounds!)
            .Select(sound => sound.Name);
        return
        [
            .. keys.Except(listed).Select(key => $"The library has no {key}"),
            .. content.All<SoundInfo>().Where(IsSilent).Select(sound => $"{sound} is silent"),
        ];
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.Without<SoundLibrairyInfo>(), "no CarHonk"),
            (content.With(new Feedback { sound = new SoundInfo() }), "is silent"),
        ];

    /// <summary>
    /// With the RandomClip flag, one missing take is enough to make a sound silent, and the single
    /// clip is not looked at; without it, only the single clip counts.
    /// </summary>
    private static bool IsSilent(SoundInfo sound) =>
        sound.volume <= 0
        || (
            sound.soundType.HasFlag(SoundInfo.SoundType.RandomClip)
                ? sound.randomClips.Any(take => take.clip == null)
                : sound.clip == null
        );
}
