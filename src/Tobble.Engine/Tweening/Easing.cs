/*
 * Maps linear progress to eased progress. Evaluate mirrors the curve that In computes to get the
 * out and in-out forms, while the flash eases have a method of their own. The arithmetic relies on
 * the order of Ease: Linear, then families of three as in, out and in-out, and the flash eases
 * last.
 */
namespace Tobble.Engine;

/// <summary>The shapes of the eases. Each family is written once, as its "in" form.</summary>
public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0)
    {
        if (ease >= Ease.Flash)
            return Flash(ease, t, amplitude, period);
        // Pins both ends, which a formula can miss: InExpo at 0 would give about 0.001.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // OutCubic lies 7 past InSine, which makes family 2, form 1 and leads to InCubic; at t =
        // 0.25 the result is 1 - 0.75 * 0.75 * 0.75, about 0.578.
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var inward = Ease.InSine + family * 3;
        return form switch
        {
            0 => In(inward, t, amplitude, period),
            1 => 1 - In(inward, 1 - t, amplitude, period),
            _ when t < 0.5f => In(inward, 2 * t, amplitude, period) / 2,
            _ => 1 - In(inward, 2 - 2 * t, amplitude, period) / 2,
        };
    }

    private static float In(Ease ease, float t, float amplitude, float period) =>
        ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Elastic(t, MathF.Max(amplitude, 1), period > 0 ? period : 0.3f),
            Ease.InBack => t * t * ((amplitude + 1) * t - amplitude),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>
    /// The Asin shift makes the curve end on 1. It needs an amplitude of at least 1, which In
    /// ensures.
    /// </summary>
    private static float Elastic(float t, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / period - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each parabola's drop is the square of half its width, so that neighbours meet at 1.
        // Between x = 1 and 2 the lowest value is 1 - 1/4 = 0.75, at 1.5.
        var (apex, drop) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return (x - apex) * (x - apex) + 1 - drop;
    }

    private static float Flash(Ease ease, float t, float legs, float fade)
    {
        // With 4 legs this gives 0, 1, 0, 1, 0 at the quarters of t.
        var leg = Maths.PingPong(Maths.Clamp01(t) * legs, 1);
        var shaped = ease switch
        {
            Ease.InFlash => Ease.InQuad.Evaluate(leg),
            Ease.OutFlash => Ease.OutQuad.Evaluate(leg),
            Ease.InOutFlash => Ease.InOutQuad.Evaluate(leg),
            _ => leg,
        };
        // The line to the final value, 0 for an even number of legs and 1 for an odd one. A
        // positive fade pulls towards it more as t grows, a negative one less.
        var rest = Maths.PingPong(legs, 1) * t;
        return Maths.Lerp(shaped, rest, fade >= 0 ? fade * t : -fade * (1 - t));
    }
}
