using System.Runtime.Intrinsics;

namespace Tobble.Engine;

/// <summary>
/// Keeps a stereo mix under a ceiling between its samples as well as on them. It looks a millisecond and a half ahead,
/// reads how high the wave goes at eight points from each sample to the next off a windowed sinc, and turns both
/// channels down together, smoothly, before a peak arrives, and back up over a fifth of a second after it. Under the
/// ceiling, by more than the little that a reading may fall short, it leaves the mix as it is, only later by its
/// look-ahead. It costs the same whatever the mix holds: a few products of vectors for each frame.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    /// <summary>In frames: how long the gain takes to fall, and so how far ahead it looks. A power of two.</summary>
    private const int Ahead = 64;

    /// <summary>
    /// The frames on each side of a point between samples that its value is read from. Noise that reaches up to half
    /// the rate is where a filter reads short: with 12 it read the tops of a loud noise a decibel low, with 24 a
    /// sixth of one.
    /// </summary>
    private const int Reach = 32;

    /// <summary>The points read from each sample to the next, the sample itself among them: one to each lane of a pair of vectors.</summary>
    private const int Points = 8;

    /// <summary>A power of two that holds the frames that the reading and the gain still need.</summary>
    private const int History = 128;

    /// <summary>The steps that the average counts a gain in: whole, so that its running sum never drifts.</summary>
    private const int Steps = 1 << 24;

    /// <summary>What is left of a cut in the gain a frame later, as it releases over a fifth of a second.</summary>
    private static readonly float Recovery = MathF.Exp(-1 / (0.2f * AudioClip.SampleRate));

    /// <summary>
    /// A top that falls midway between two of the points is read short, a tone of 20 kHz by as much as 0.14 dB, so a
    /// reading is taken as so much higher.
    /// </summary>
    private static readonly float Shortfall = 1 / MathF.Cos(MathF.PI * 20_000 / (Points * AudioClip.SampleRate));

    /// <summary>
    /// For each neighbour, its weight in each of the eight points from a sample to the next: the first four points,
    /// then the last four, so that a reading of all eight is a multiply and add of two vectors for each neighbour.
    /// </summary>
    private static readonly (Vector128<float> First, Vector128<float> Last)[] Weights =
    [
        .. Enumerable
            .Range(-Reach + 1, 2 * Reach)
            .Select(tap =>
            {
                var weights = Enumerable
                    .Range(0, Points)
                    .Select(point => Weight(tap - (double)point / Points))
                    .ToArray();
                return (Vector128.Create(weights, 0), Vector128.Create(weights, 4));
            }),
    ];

    /// <summary>Each channel's recent frames, twice over, so that the neighbours of any frame lie side by side.</summary>
    private readonly float[] _left = new float[2 * History];
    private readonly float[] _right = new float[2 * History];

    /// <summary>
    /// The frames of the look-ahead whose gain no later one undercuts, oldest first, with those gains, which therefore
    /// rise: the first is the lowest of the look-ahead.
    /// </summary>
    private readonly long[] _lowFrames = new long[Ahead];
    private readonly float[] _lowGains = new float[Ahead];
    private int _lowFirst;
    private int _lowCount;

    /// <summary>The lowest over each recent look-ahead, released, in steps, and their sum.</summary>
    private readonly int[] _lowest = [.. Enumerable.Repeat(Steps, Ahead)];
    private int _sum = Ahead * Steps;

    /// <summary>
    /// How far under 1 the released gain is. It is kept as the cut, not as the gain, since a gain that rose by a share
    /// of what it lacked would stop rising short of 1 once that share fell under the rounding of numbers near 1.
    /// </summary>
    private float _cut;
    private long _frame;

    /// <summary>In frames: how much later the mix comes out.</summary>
    public static int Latency => Reach + Ahead - 1;

    /// <summary>Limits interleaved left and right samples in place.</summary>
    public void Process(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var now = (int)(_frame & (History - 1));
            (_left[now], _right[now]) = (_left[now + History], _right[now + History]) = (buffer[i], buffer[i + 1]);

            // The frame that has its neighbours on both sides by now, and the gain that it allows.
            var first = (int)((_frame - 2 * Reach + 1) & (History - 1));
            var peak = Shortfall * PeakAfter(_left.AsSpan(first), _right.AsSpan(first));
            var allowed = peak > ceiling ? ceiling / peak : 1;

            // The lowest over the look-ahead, rising back slowly, then averaged over as long: a frame's gain is then
            // no more than any frame in its look-ahead allows, and it falls and rises without a step.
            var ahead = LowestAhead(allowed);
            _cut = MathF.Max(_cut * Recovery, 1 - ahead);
            var lowest = MathF.Min(1 - _cut, ahead);
            var slot = (int)(_frame & (Ahead - 1));
            var steps = (int)(lowest * Steps);
            _sum += steps - _lowest[slot];
            _lowest[slot] = steps;

            var late = (int)((_frame - Latency) & (History - 1));
            var gain = MathF.Min(1, (float)(_sum / (double)(Ahead * Steps)));
            (buffer[i], buffer[i + 1]) = (_left[late] * gain, _right[late] * gain);
            _frame++;
        }
    }

    /// <summary>Takes this frame's gain in, and gives the lowest of the look-ahead, at a cost that does not grow with it.</summary>
    private float LowestAhead(float allowed)
    {
        if (_lowCount > 0 && _lowFrames[_lowFirst] <= _frame - Ahead)
            (_lowFirst, _lowCount) = ((_lowFirst + 1) & (Ahead - 1), _lowCount - 1);
        while (_lowCount > 0 && _lowGains[(_lowFirst + _lowCount - 1) & (Ahead - 1)] >= allowed)
            _lowCount--;
        var last = (_lowFirst + _lowCount++) & (Ahead - 1);
        (_lowFrames[last], _lowGains[last]) = (_frame, allowed);
        return _lowGains[_lowFirst];
    }

    /// <summary>
    /// How high the wave goes from a frame to the next in either channel, given the frame's neighbours in each, the
    /// frame itself the last of the first half.
    /// </summary>
    private static float PeakAfter(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var (leftFirst, leftLast, rightFirst, rightLast) = (
            Vector128<float>.Zero,
            Vector128<float>.Zero,
            Vector128<float>.Zero,
            Vector128<float>.Zero
        );
        var weights = Weights.AsSpan();
        left = left[..weights.Length];
        right = right[..weights.Length];
        for (var tap = 0; tap < weights.Length; tap++)
        {
            var (first, last) = weights[tap];
            var (fromLeft, fromRight) = (Vector128.Create(left[tap]), Vector128.Create(right[tap]));
            leftFirst += first * fromLeft;
            leftLast += last * fromLeft;
            rightFirst += first * fromRight;
            rightLast += last * fromRight;
        }
        var peaks = Vector128.Max(
            Vector128.Max(Vector128.Abs(leftFirst), Vector128.Abs(leftLast)),
            Vector128.Max(Vector128.Abs(rightFirst), Vector128.Abs(rightLast))
        );
        return MathF.Max(MathF.Max(peaks[0], peaks[1]), MathF.Max(peaks[2], peaks[3]));
    }

    /// <summary>A Hann-windowed sinc: the weight of a neighbour so far from the point that is read.</summary>
    private static float Weight(double distance)
    {
        if (distance == 0)
            return 1;
        var window = 0.5 + 0.5 * Math.Cos(Math.PI * distance / Reach);
        return (float)(window * Math.Sin(Math.PI * distance) / (Math.PI * distance));
    }
}
