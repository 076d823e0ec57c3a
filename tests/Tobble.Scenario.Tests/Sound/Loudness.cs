namespace Tobble.Scenario.Tests;

/// <summary>
/// Loudness and true peak of a stereo recording, measured as the broadcast standard BS.1770 does: K-weighted, in
/// blocks of 400 ms every 100 ms (gated for the integrated loudness), with the peak found between samples by
/// <see cref="TruePeak"/>, at a finer rate than the standard's four times and the limiter's eight.
/// </summary>
internal static class Loudness
{
    private const double Rate = AudioClip.SampleRate;

    /// <summary>
    /// A recording shorter than the sound check measures is padded with silence as it pads it.
    /// <paramref name="interleaved"/>'s loudest block, the momentary loudness, is how a one-shot is judged, since a
    /// long tail lowers the integrated loudness of a shot that is as loud as any.
    /// </summary>
    public static (double Integrated, double Momentary, double TruePeak) Of(float[] interleaved)
    {
        var shortest = (int)(SoundCheck.ShortestMeasured * Rate) * 2;
        if (interleaved.Length < shortest)
            Array.Resize(ref interleaved, shortest);
        var (left, right) = (Channel(interleaved, 0), Channel(interleaved, 1));
        var powers = BlockPowers([KWeighted(left), KWeighted(right)]);
        return (Integrated(powers), Lufs(powers.Max()), Math.Max(TruePeak.Of(left), TruePeak.Of(right)));
    }

    /// <summary>Reads a WAV file of 32-bit float samples, as the recordings are written.</summary>
    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var data = bytes.AsSpan().IndexOf("data"u8) + 8;
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes.AsSpan(data)).ToArray();
    }

    private static double[] Channel(float[] interleaved, int channel) =>
        [.. interleaved.Where((_, i) => i % 2 == channel).Select(sample => (double)sample)];

    private static List<double> BlockPowers(double[][] channels)
    {
        var (block, hop) = ((int)(0.4 * Rate), (int)(0.1 * Rate));
        var powers = new List<double>();
        for (var start = 0; start + block <= channels[0].Length; start += hop)
            powers.Add(channels.Sum(channel => channel.AsSpan(start, block).ToArray().Average(x => x * x)));
        return powers;
    }

    private static double Integrated(List<double> powers)
    {
        var loud = powers.Where(power => Lufs(power) > -70).ToList();
        if (loud.Count == 0)
            return -70;
        var gate = Lufs(loud.Average()) - 10;
        return Lufs(loud.Where(power => Lufs(power) > gate).Average());
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    /// <summary>A high shelf for the head, then a high-pass: the weighting of the standard, made for this rate.</summary>
    private static double[] KWeighted(double[] samples)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
        var (q, high) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = Filter(
            samples,
            [(high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0],
            [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]
        );
        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        return Filter(shelf, [1, -2, 1], [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
    }

    private static double[] Filter(double[] x, double[] b, double[] a)
    {
        var y = new double[x.Length];
        double x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y[i] = b[0] * x[i] + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }
        return y;
    }
}
