/*
 * Open lowers each pole by SinkDepth, at once or over 1.5 seconds on the real clock.
 */
namespace Tobble;

/// <summary>A row of poles that sink into the road.</summary>
public sealed class BossFence : AZoneBlocker
{
    private const float SinkDepth = 1.45f;

    internal SceneObject[] m_poles = [];

    protected override void Open(bool instant)
    {
        base.Open(instant);
        // The drop is relative to where the pole stands: a local height of 0.2 ends at -1.25.
        foreach (var pole in m_poles)
            if (instant)
                pole.Transform.LocalPosition += Vectors.Down * SinkDepth;
            else
                pole.Transform.TweenLocalMoveY(pole.Transform.LocalPosition.Y - SinkDepth, 1.5f)
                    .WithEase(Ease.OutBack)
                    .On(Clock.Real);
    }
}
