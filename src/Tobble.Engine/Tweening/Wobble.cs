namespace Tobble.Engine;

/// <summary>The dying oscillation behind a punch.</summary>
public static class Wobble
{
    /// <summary>Kicks a value out by the punch and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween Punch(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 punch,
        float duration,
        int vibrato,
        float elasticity
    )
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        return Tween.Progress(get, (start, progress) => set(start + Sample(progress)), duration).WithEase(Ease.Linear);

        Vector3 Sample(float progress)
        {
            // The root makes the first swing the quickest, which is what reads as a hit.
            var place = MathF.Sqrt(Maths.Clamp01(progress)) * swings;
            var swing = Math.Min((int)place, swings - 1);
            return Vector3.Lerp(Offset(swing), Offset(swing + 1), Maths.SmoothStep(0, 1, place - swing));
        }

        // The swings die away, and the punch starts and ends at rest.
        Vector3 Offset(int i) =>
            i <= 0 || i >= swings
                ? Vector3.Zero
                : punch * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity)) * (1 - (i - 1f) / swings);
    }
}
