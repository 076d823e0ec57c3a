/*
 * Evaluates a smooth curve through keys that each hold a time, a value and a tangent on either
 * side. The factories work out tangents and hand the keys to the constructor, which sorts them.
 * Evaluate first wraps the time, then answers with an end value outside the keys, or finds the two
 * keys around the time and blends between them.
 */
namespace Tobble.Engine;

/// <summary>An unchanging Hermite curve. One without keys is 0 everywhere.</summary>
[Shared]
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>
    /// A sorted copy, which the search in Evaluate relies on. Keys at the same time stay in the
    /// order given.
    /// </summary>
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public CurveWrap Wrap { get; init; }

    public static Curve Constant(float value) => Constant(0, 1, value);

    public static Curve Constant(float startTime, float endTime, float value) =>
        Linear(startTime, value, endTime, value);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Two keys at one time would divide by zero, so they get flat tangents.
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(
            new CurveKey(startTime, startValue, slope, slope),
            new CurveKey(endTime, endValue, slope, slope)
        );
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A smooth curve through points in time order, which never overshoots between them.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new Curve([
            .. points.Select((point, i) => new CurveKey(point.Time, point.Value, Tangent(i), Tangent(i))),
        ]);

        float Tangent(int i)
        {
            if (points.Length < 2)
                return 0;
            // An end point has one neighbouring segment, which serves as both slopes and so
            // becomes its tangent.
            var (before, after) = (Slope(Math.Max(i - 1, 0)), Slope(Math.Min(i, points.Length - 2)));
            // The harmonic mean leans to the gentler slope, which prevents overshoot: slopes 1 and
            // 3 give 1.5. Where the slopes differ in sign or one is zero, the tangent is flat, so
            // a peak stays at its point.
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Slope(int i) =>
            (points[i + 1].Value - points[i].Value) / MathF.Max(points[i + 1].Time - points[i].Time, 1e-6f);
    }

    public Curve Wrapped(CurveWrap wrap) => new(_keys) { Wrap = wrap };

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        var (first, last) = (_keys[0], _keys[^1]);
        if (Wrap == CurveWrap.Loop)
            time = first.Time + Maths.Repeat(time - first.Time, last.Time - first.Time);
        else if (Wrap == CurveWrap.PingPong)
            time = first.Time + Maths.PingPong(time - first.Time, last.Time - first.Time);
        // Written as a negation so that NaN also ends here.
        if (!(time > first.Time))
            return first.Value;
        if (time >= last.Time)
            return last.Value;

        // The time is now strictly between the first and last keys, so there are at least two and
        // the search stops by the last. Passing keys at the same time leaves a span above zero.
        var next = 1;
        while (_keys[next].Time <= time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The smooth step alone would be flat at both keys; the second term adds the tangents and
        // vanishes at each end. From 0 to 2 in 2 seconds with slopes of 1, t = 0.25 gives 0.3125 +
        // 0.1875 = 0.5, on the straight line.
        return Maths.SmoothStep(from.Value, to.Value, t)
            + span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
    }
}
