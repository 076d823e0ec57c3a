/*
 * Play detaches the effect, starts it and tweens it along m_direction, and Arrive then stops it
 * and schedules its destruction.
 */
namespace Tobble;

/// <summary>An effect that leaves its parent, travels a straight line, and removes itself.</summary>
public class MovingPS : Component
{
    internal ParticleSystem m_ps = null!;
    internal float m_distance = 7;
    internal float m_duration = 0.5f;
    internal Vector3 m_direction = Vectors.Forward;
    internal bool m_localDirection = true;
    internal Ease m_moveEase = Ease.Linear;

    public void Reset() => m_ps = Require<ParticleSystem>();

    public void Play()
    {
        if (m_localDirection)
            m_direction = Transform.TransformDirection(m_direction);
        Transform.SetParent(null);
        m_ps.Play();
        // With the default values it covers 7 units in 0.5 s, at a steady 14 units per second.
        Transform
            .TweenMove(Transform.Position + m_direction * m_distance, m_duration)
            .WithEase(m_moveEase)
            .OnComplete(Arrive);
    }

    private void Arrive()
    {
        // Destruction waits for one more duration of the effect, so that it is not cut off on
        // arrival.
        Scene.Destroy(SceneObject, m_ps.Duration);
        m_ps.Stop();
    }
}
