namespace Tobble.Engine.Tests;

/// <summary>What nobody hears on a machine without speakers: tones that fold back, and clicks.</summary>
public class SoundQualityTests
{
    private const int Rate = AudioClip.SampleRate;
    private const int Window = 1 << 15;

    /// <summary>Anything in the spectrum away from the note's own harmonics is at least this far under the note.</summary>
    private const double AliasFloor = -50;

    [Theory]
    [InlineData(Waveform.Saw, 1318.5f)]
    [InlineData(Waveform.Saw, 523.3f)]
    [InlineData(Waveform.Square, 1174.7f)]
    [InlineData(Waveform.Square, 3135.9f)]
    [InlineData(Waveform.Triangle, 2637f)]
    [InlineData(Waveform.Triangle, 7040f)]
    public void AToneHasNothingButItsHarmonics(Waveform wave, float frequency)
    {
        var clip = new AudioClip("tone", 1, synth => synth.Play(0, new Note(wave, frequency, 1) { Decay = 0 }));
        var decibels = Spectrum.Of(clip.Samples.ToArray().AsSpan(Rate / 8, Window));
        var binWidth = (double)Rate / Window;
        var fundamental = decibels[(int)Math.Round(frequency / binWidth)];

        var strays = Enumerable
            .Range(1, decibels.Length - 1)
            .Where(bin => !IsNearHarmonic(bin * binWidth, frequency, 6 * binWidth))
            .Select(bin => (Hertz: bin * binWidth, Level: decibels[bin] - fundamental))
            .MaxBy(stray => stray.Level);

        Assert.True(strays.Level < AliasFloor, $"{strays.Level:0} dB at {strays.Hertz:0} Hz");
    }

    /// <summary>A loop that starts at the top of its wave, started, then stopped half-way through a buffer.</summary>
    [Fact]
    public void AVoiceFadesInAndOutWhereverItsWaveIs() =>
        Sandbox.Run(() =>
        {
            // Wraps round so that its first sample is the top of the wave.
            var hum = new AudioClip(
                "hum",
                1,
                synth =>
                {
                    synth.Loops = true;
                    synth.Play(0.5f, new Note(Waveform.Sine, 110.5f, 1) { Decay = 0, Attack = 0 });
                }
            );
            var source = ReadySource.Of(hum);
            (source.Loop, source.Volume) = (true, 0.5f);
            Assert.True(hum.Samples[0] > 0.7f);
            var (output, heard) = (new AudioOutput(), new List<float>());

            Hear(output, heard, 3);
            source.Play();
            Hear(output, heard, 4);
            source.Stop();
            Hear(output, heard, 4);

            var left = heard.Where((_, i) => i % 2 == 0).ToList();
            var jumps = left.Zip(left.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
            // The steepest that the wave itself moves at half volume is 0.4 × 2π × 110.5 / 44100, about 0.0063.
            Assert.InRange(jumps, 0.006f, 0.01f);
            Assert.InRange(left.Max(), 0.39f, 0.41f);
            Assert.Equal(0, left[^1]);
        });

    /// <summary>A pile of blasts: noise that is bent sample by sample peaks far over the ceiling between samples.</summary>
    [Fact]
    public void APileOfLoudVoicesStaysUnderTheCeilingBetweenSamplesToo() =>
        Sandbox.Run(() =>
        {
            var clip = new AudioClip("blast", 1, synth => synth.Play(0, Note.Noise(1) with { Decay = 0 }));
            for (var i = 0; i < 20; i++)
                ReadySource.Of(clip, "blast").Play();
            var (output, heard) = (new AudioOutput(), new List<float>());

            Hear(output, heard, 40);

            var ceiling = 20 * Math.Log10(AudioOutput.Ceiling);
            var left = heard.Where((_, i) => i % 2 == 0).Select(sample => (double)sample).ToArray();
            Assert.InRange(TruePeak.Of(left), ceiling - 3, ceiling);
        });

    private static void Hear(AudioOutput output, List<float> heard, int buffers)
    {
        var buffer = new float[1024];
        for (var i = 0; i < buffers; i++)
        {
            output.Follow();
            output.Mix(buffer);
            heard.AddRange(buffer);
        }
    }

    private static bool IsNearHarmonic(double hertz, float frequency, double margin)
    {
        var harmonic = Math.Round(hertz / frequency);
        return harmonic >= 1 && Math.Abs(hertz - harmonic * frequency) <= margin;
    }
}
