namespace Tobble.Harness;

/// <summary>The peak of a recording between its samples as well as on them, as the broadcast standard BS.1770 finds it.</summary>
public static class TruePeak
{
    /// <summary>In dBTP: the loudest of the samples and of three points between each two, read off a windowed sinc.</summary>
    public static double Of(double[] samples)
    {
        const int Taps = 12;
        var peak = 0.0;
        for (var i = Taps; i < samples.Length - Taps; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            for (var phase = 1; phase < 4; phase++)
            {
                var (at, sum) = (phase / 4.0, 0.0);
                for (var tap = -Taps + 1; tap <= Taps; tap++)
                {
                    var distance = tap - at;
                    var window = 0.5 + 0.5 * Math.Cos(Math.PI * distance / Taps);
                    sum += samples[i + tap] * window * Math.Sin(Math.PI * distance) / (Math.PI * distance);
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return 20 * Math.Log10(peak + 1e-20);
    }
}
