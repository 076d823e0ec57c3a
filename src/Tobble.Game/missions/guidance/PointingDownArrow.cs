/*
 * Hovers at the target's position plus offset, moving its own transform, while the bob moves the
 * model beneath it so that the two do not clash.
 */
namespace Tobble.Tasking;

/// <summary>The arrow that bobs over the target.</summary>
public sealed class PointingDownArrow : IndicatorArrow
{
    public override void Show(bool show, float duration = 0.25f)
    {
        base.Show(show, duration);
        // The base call killed the old bob midway, so the new one must start from rest.
        m_model.LocalPosition = Vector3.Zero;
        m_model.TweenLocalMoveY(-0.5f, 0.5f).WithEase(Ease.InSine).WithLoops(-1, LoopKind.Yoyo);
    }

    protected override void Tick()
    {
        if (m_target != null)
            Transform.Position = m_target.Position + m_targetOffset;
    }
}
