namespace Tobble.Scenario.Tests;

/// <summary>
/// Each sound of the library as the game plays it, at the top of its volume, judged by its loudest 400 ms: it is heard
/// whole, the sounds of one kind are even, and cash never drowns a shot.
/// </summary>
public class SoundPlayTests(SoundPlayTests.Plays plays) : IClassFixture<SoundPlayTests.Plays>
{
    /// <summary>
    /// A voice fades in over its first 4 ms, which takes up to half a unit from a shot that starts at full blast; one
    /// heard from a frame into its clip loses half its crack, 3 units and more.
    /// </summary>
    [Fact]
    public void EachSoundIsHeardFromItsFirstSample()
    {
        var (name, lost) = plays
            .Composed.Select(composed => (composed.Key, Lost: composed.Value - plays.Heard[composed.Key]))
            .MaxBy(sound => Math.Abs(sound.Lost));
        Assert.True(Math.Abs(lost) <= 1, $"{name} is heard {lost:0.0} LU under its clip at its volume");
    }

    [Fact]
    public void SoundsOfAKindAreEvenAndABurstOfCashIsNoLouderThanAShot()
    {
        foreach (var family in SoundCheck.Families)
        {
            var levels = family.Sounds.Select(name => plays.Heard[name]).ToList();
            Assert.True(
                levels.Max() - levels.Min() <= 3,
                $"{family.Name} spread over {levels.Max() - levels.Min():0.0} LU"
            );
        }
        Assert.InRange(plays.Heard["MoneyBurst"] - plays.Heard["PistolShot"], -10, 3);
    }

    /// <summary>
    /// The plays that the sound check records, and beside each one-shot its clip as it was composed, at the sound's
    /// volume on both channels, by the momentary loudness of each.
    /// </summary>
    public sealed class Plays
    {
        public Plays()
        {
            using var folder = new ScratchFolder();
            var dir = folder.Path;
            Sandbox.Run(() =>
            {
                SoundScenes.Plays(dir);
                foreach (
                    var sound in Sounds.Library.allSounds.Where(sound =>
                        !sound.soundType.HasFlag(SoundInfo.SoundType.Loop)
                    )
                )
                {
                    var samples = sound.clip!.Samples;
                    var both = new float[2 * samples.Length];
                    for (var i = 0; i < samples.Length; i++)
                        both[2 * i] = both[2 * i + 1] = samples[i] * sound.volume;
                    Wave.Write(Path.Combine(dir, "composed", sound.Name + ".wav"), both, 2);
                }
            });
            Heard = MomentaryOfEach(Path.Combine(dir, "plays"));
            Composed = MomentaryOfEach(Path.Combine(dir, "composed"));
        }

        public Dictionary<string, double> Heard { get; }

        public Dictionary<string, double> Composed { get; }

        private static Dictionary<string, double> MomentaryOfEach(string folder) =>
            Directory
                .GetFiles(folder, "*.wav")
                .ToDictionary(
                    file => Path.GetFileNameWithoutExtension(file),
                    file => Loudness.Of(Loudness.Read(file)).Momentary
                );
    }
}
