namespace Tobble.Engine;

/// <summary>
/// Keeps a stereo mix under a ceiling between its samples as well as on them. It looks a millisecond and a half ahead,
/// reads how high the wave goes between samples off a windowed sinc at four times the rate, and turns both channels
/// down together, smoothly, before a peak arrives, and back up over a fifth of a second after it. Below the ceiling
/// it leaves the mix as it is, only later by its look-ahead.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    /// <summary>In frames: how long the gain takes to fall, and so how far ahead it looks.</summary>
    private const int Ahead = 64;

    /// <summary>The frames on each side of a point between samples that its value is read from.</summary>
    private const int Taps = 12;

    /// <summary>A power of two that holds the frames that the reading and the gain still need.</summary>
    private const int History = 128;

    private static readonly float Release = 1 - MathF.Exp(-1 / (0.2f * AudioClip.SampleRate));

    /// <summary>For each of the three points between two samples, the weight of each neighbour.</summary>
    private static readonly float[][] Between =
    [
        .. Enumerable
            .Range(1, 3)
            .Select(phase =>
                Enumerable
                    .Range(-Taps + 1, 2 * Taps)
                    .Select(tap =>
                    {
                        var distance = tap - phase / 4.0;
                        var window = 0.5 + 0.5 * Math.Cos(Math.PI * distance / Taps);
                        return (float)(window * Math.Sin(Math.PI * distance) / (Math.PI * distance));
                    })
                    .ToArray()
            ),
    ];

    private readonly float[] _left = new float[History];
    private readonly float[] _right = new float[History];

    /// <summary>The gain that each recent frame allows, and those gains at their lowest over a look-ahead, released.</summary>
    private readonly float[] _allowed = [.. Enumerable.Repeat(1f, Ahead)];
    private readonly float[] _lowest = [.. Enumerable.Repeat(1f, Ahead)];

    private float _released = 1;
    private float _sum = Ahead;
    private long _frame;

    /// <summary>In frames: how much later the mix comes out.</summary>
    public static int Latency => Taps + Ahead - 1;

    /// <summary>Limits interleaved left and right samples in place.</summary>
    public void Process(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var now = (int)(_frame & (History - 1));
            (_left[now], _right[now]) = (buffer[i], buffer[i + 1]);

            // The frame that has its taps on both sides by now, and the gain that it allows.
            var peak = MathF.Max(PeakAround(_left, _frame - Taps), PeakAround(_right, _frame - Taps));
            var slot = (int)(_frame % Ahead);
            _allowed[slot] = peak > ceiling ? ceiling / peak : 1;

            // The lowest over the look-ahead, rising back slowly, then averaged over as long: a frame's gain is then
            // no more than any frame in its look-ahead allows, and it falls and rises without a step.
            var lowest = _released + (1 - _released) * Release;
            foreach (var allowed in _allowed)
                lowest = MathF.Min(lowest, allowed);
            _released = lowest;
            _sum += lowest - _lowest[slot];
            _lowest[slot] = lowest;

            var late = (int)((_frame - Latency) & (History - 1));
            var gain = MathF.Min(1, _sum / Ahead);
            (buffer[i], buffer[i + 1]) = (_left[late] * gain, _right[late] * gain);
            _frame++;
        }
    }

    private static float PeakAround(float[] samples, long frame)
    {
        var peak = MathF.Abs(samples[(int)(frame & (History - 1))]);
        foreach (var weights in Between)
        {
            var sum = 0f;
            for (var tap = 0; tap < weights.Length; tap++)
                sum += weights[tap] * samples[(int)((frame - Taps + 1 + tap) & (History - 1))];
            peak = MathF.Max(peak, MathF.Abs(sum));
        }
        return peak;
    }
}
