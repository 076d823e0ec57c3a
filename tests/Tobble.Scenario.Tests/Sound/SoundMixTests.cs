namespace Tobble.Scenario.Tests;

/// <summary>
/// The balance of the scenes that the sound check records, measured as a listener would judge it: a fight is loud but
/// never clips, a walk keeps its steps within reach of the music, the music sits where a player leaves it on.
/// </summary>
public class SoundMixTests
{
    [Theory]
    [InlineData(nameof(SoundScenes.Fight), -16, 2)]
    [InlineData(nameof(SoundScenes.Walk), -20, 3)]
    [InlineData(nameof(SoundScenes.Music), -22, 2)]
    public void EachSceneIsAsLoudAsItsWindowAllows(string scene, double lufs, double margin)
    {
        using var folder = new ScratchFolder();
        var dir = folder.Path;
        Sandbox.Run(() => typeof(SoundScenes).GetMethod(scene)!.Invoke(null, [dir]));
        var mix = Path.Combine(dir, "mix", scene.ToLowerInvariant());

        var (integrated, _, truePeak) = Loudness.Of(Loudness.Read(mix + ".wav"));
        Assert.InRange(integrated, lufs - margin, lufs + margin);
        Assert.True(truePeak <= -1, $"true peak {truePeak:0.0} dBTP");

        if (scene != nameof(SoundScenes.Walk))
            return;
        var music = Loudness.Of(Loudness.Read(mix + ".music.wav")).Integrated;
        var effects = Loudness.Of(Loudness.Read(mix + ".effects.wav")).Integrated;
        Assert.True(music - effects <= 6, $"the steps are {music - effects:0.0} LU under the music");
    }
}
