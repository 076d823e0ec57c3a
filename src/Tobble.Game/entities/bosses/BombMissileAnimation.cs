/*
 * Plays a missile's fall with tweens: OnCreate notes both ends of the path, Tick counts down the
 * delay and starts the fall once, and Land shrinks the missile and destroys it.
 */
namespace Tobble;

/// <summary>A missile that waits unseen, then falls from where it was put onto its parent's place.</summary>
public class BombMissileAnimation : Component
{
    internal float m_delay = 1;
    internal float m_duration = 1;
    internal Ease m_fallEase = Ease.InCubic;

    private State m_state;
    private Vector3 m_targetPos;
    private Vector3 m_startPos;
    private Vector3 m_targetScale;

    public enum State
    {
        Waiting,
        Falling,
        Done,
    }

    /// <summary>
    /// The scale and both positions are read before the parent is let go and the scale is set to
    /// zero. A parent must exist.
    /// </summary>
    protected override void OnCreate()
    {
        (m_targetScale, m_startPos, m_targetPos) = (
            Transform.LocalScale,
            Transform.Position,
            Transform.Parent!.Position
        );
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void Tick()
    {
        if (m_state != State.Waiting || (m_delay -= Time.Delta) >= 0)
            return;

        // Leaving Waiting at once keeps the next Tick from starting a second fall.
        m_state = State.Falling;
        Transform.Forward = m_targetPos - m_startPos;
        Transform.TweenScale(m_targetScale, m_duration * 0.25f);
        Transform.TweenMove(m_targetPos, m_duration).WithEase(m_fallEase).OnComplete(Land);
    }

    private void Land()
    {
        Transform.TweenScale(0, 0.2f);
        // The delay of 1 second leaves time for the shrink of 0.2 seconds to finish.
        Scene.Destroy(SceneObject, delay: 1);
    }
}
