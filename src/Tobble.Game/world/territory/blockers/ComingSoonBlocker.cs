/*
 * The canvas starts at zero scale, and the player entering the trigger grows it to its authored
 * scale within a second.
 */
namespace Tobble;

/// <summary>A sign at the end of the map that pops up when the player comes near.</summary>
public sealed class ComingSoonBlocker : Component
{
    internal Canvas m_canvas = null!;

    private Vector3 m_originalScale;

    protected override void OnCreate()
    {
        // Read before the scale is zeroed, or there would be no size to grow back to.
        m_originalScale = m_canvas.Transform.LocalScale;
        m_canvas.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        // Entering and leaving animate the same scale, so the earlier tween is stopped first.
        m_canvas.Transform.KillTweens();
        m_canvas.Transform.TweenScale(m_originalScale, 1).From(Vector3.Zero).WithEase(Ease.OutBounce);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.BelongsToPlayer || Vectors.Same(m_canvas.Transform.LocalScale, Vector3.One))
            return;
        m_canvas.Transform.KillTweens();
        m_canvas.Transform.TweenScale(0, 1).WithEase(Ease.OutExpo);
    }
}
