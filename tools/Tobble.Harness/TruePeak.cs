namespace Tobble.Harness;

/// <summary>
/// The peak of a recording between its samples as well as on them, read at sixteen times the rate off a long
/// Kaiser-windowed sinc. The mixer's limiter reads its own at eight points from a sample to the next off a shorter
/// Hann-windowed one, so that a test that measures the limiter with this meter checks it, finding what falls between
/// the limiter's points or what its filter reads short, rather than repeating it.
/// </summary>
public static class TruePeak
{
    private const int Factor = 16;

    /// <summary>The samples on each side of a point between two that its value is read from.</summary>
    private const int Reach = 40;

    /// <summary>Sets the window's side lobes some 100 dB down.</summary>
    private const double Beta = 10;

    /// <summary>For each of the points between two samples, the weight of each neighbour, summing to 1.</summary>
    private static readonly double[][] Between =
    [
        .. Enumerable
            .Range(1, Factor - 1)
            .Select(phase =>
            {
                var weights = Enumerable
                    .Range(-Reach + 1, 2 * Reach)
                    .Select(tap =>
                    {
                        var distance = tap - (double)phase / Factor;
                        var window = Bessel(Beta * Math.Sqrt(1 - Math.Pow(distance / Reach, 2))) / Bessel(Beta);
                        return window * Math.Sin(Math.PI * distance) / (Math.PI * distance);
                    })
                    .ToArray();
                var sum = weights.Sum();
                return weights.Select(weight => weight / sum).ToArray();
            }),
    ];

    /// <summary>In dBTP: the loudest of the samples and of the fifteen points between each two.</summary>
    public static double Of(double[] samples)
    {
        var peak = 0.0;
        for (var i = Reach - 1; i < samples.Length - Reach; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            var around = samples.AsSpan(i - Reach + 1, 2 * Reach);
            foreach (var weights in Between)
            {
                var sum = 0.0;
                for (var tap = 0; tap < weights.Length; tap++)
                    sum += weights[tap] * around[tap];
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return 20 * Math.Log10(peak + 1e-20);
    }

    /// <summary>The modified Bessel function of the first kind and order zero, from its series.</summary>
    private static double Bessel(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}
