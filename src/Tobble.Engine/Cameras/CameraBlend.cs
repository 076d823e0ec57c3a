namespace Tobble.Engine;

/// <summary>How the view passes from one virtual camera to another, in real time. A curve replaces the ease.</summary>
public readonly record struct CameraBlend(float Duration, Ease Ease = Ease.InOutSine, Curve? Curve = null)
{
    public static CameraBlend Cut => default;

    internal float WeightAt(float time) => Curve?.Evaluate(time / Duration) ?? Ease.Evaluate(time / Duration);
}
