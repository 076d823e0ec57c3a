namespace Tobble.Engine.Tests;

/// <summary>
/// The limiter against material made to beat it, measured by a meter of its own (<see cref="TruePeak"/>), which reads
/// between samples at twice the limiter's rate off a longer filter of another window.
/// </summary>
public class LimiterTests
{
    private const int Rate = AudioClip.SampleRate;

    public static TheoryData<string> HardMaterial => [.. Materials.Keys];

    [Theory]
    [MemberData(nameof(HardMaterial))]
    public void LoudMaterialComesOutUnderTheCeilingBetweenSamplesToo(string material)
    {
        var heard = Limit(Materials[material]());

        var ceiling = 20 * Math.Log10(AudioOutput.Ceiling);
        foreach (var channel in (int[])[0, 1])
            Assert.InRange(TruePeak.Of(Channel(heard, channel)), ceiling - 3, ceiling);
    }

    /// <summary>
    /// Music a little under the ceiling, between samples too, comes out as it went in, only later: at once, and a few
    /// seconds after a loud noise, once the gain has risen back all the way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MaterialUnderTheCeilingComesOutUntouched(double secondsOfNoiseBefore)
    {
        var noise = new Rng(3);
        var before = Stereo(secondsOfNoiseBefore, _ => 3 * (noise.Value * 2 - 1));
        var chord = Stereo(5, t => 0.3 * (Math.Sin(Math.Tau * 220 * t) + Math.Sin(Math.Tau * 277 * t + 1)), 0.5);

        var heard = Limit([.. before, .. chord]).AsSpan(before.Length);

        var (late, settled) = (Limiter.Latency * 2, 4 * 2 * Rate);
        Assert.Equal(chord.AsSpan(settled - late, chord.Length - settled), heard[settled..]);
    }

    private static readonly Dictionary<string, Func<float[]>> Materials = new()
    {
        // Samples at 0.71 of its top: only a reading between samples sees it 3 dB over them.
        ["a sine at a quarter of the rate"] = () =>
            Stereo(1, t => 1.9 * Math.Sin(Math.Tau * Rate / 4 * t + Math.PI / 4)),
        // Its tops fall anywhere between samples, where a reading at four times the rate misses most.
        ["a sine near the top of hearing"] = () => Stereo(1, t => 2 * Math.Sin(Math.Tau * 17_640.3 * t)),
        ["a band-limited square"] = () => Stereo(1, t => 2.5 * Square(1_234, t)),
        ["noise that swells and falls"] = () =>
        {
            var noise = new Rng(5);
            return Stereo(2, t => (noise.Value * 2 - 1) * 3 * Math.Pow(Math.Sin(Math.PI * t * 3), 2));
        },
        // Nothing, then at once far over: the look-ahead must have turned the mix down by the first sample.
        ["a click out of silence"] = () => Stereo(0.5, t => t is > 0.25 and < 0.2501 ? 4 : 0),
    };

    private static float[] Limit(float[] interleaved)
    {
        var limiter = new Limiter(AudioOutput.Ceiling);
        var heard = (float[])interleaved.Clone();
        for (var at = 0; at < heard.Length; at += 1024)
            limiter.Process(heard.AsSpan(at, Math.Min(1024, heard.Length - at)));
        return heard;
    }

    /// <summary>The left channel as given, the right a little lower, so that the two are limited together.</summary>
    private static float[] Stereo(double seconds, Func<double, double> wave, double right = 0.8)
    {
        var samples = new float[2 * (int)(seconds * Rate)];
        for (var i = 0; i < samples.Length / 2; i++)
        {
            var value = wave((double)i / Rate);
            (samples[2 * i], samples[2 * i + 1]) = ((float)value, (float)(value * right));
        }
        return samples;
    }

    /// <summary>Its odd harmonics up to 18 kHz, whose sum rings over its top by a sixth.</summary>
    private static double Square(double frequency, double t)
    {
        var sum = 0.0;
        for (var harmonic = 1; harmonic * frequency < 18_000; harmonic += 2)
            sum += Math.Sin(Math.Tau * harmonic * frequency * t) / harmonic;
        return sum * 4 / Math.PI;
    }

    private static double[] Channel(float[] interleaved, int channel) =>
        [.. interleaved.Where((_, i) => i % 2 == channel).Select(sample => (double)sample)];
}
