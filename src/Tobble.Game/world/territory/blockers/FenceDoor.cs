/*
 * An instant Open sets both door rotations and removes the padlock. Otherwise a sequence on the
 * real clock strains the padlock, bursts it through BreakLocker and then swings the two doors in
 * opposite directions. The sequence is kept in a field so that OnDestroyed can stop it.
 */
namespace Tobble;

/// <summary>A double gate whose padlock bursts before the doors swing open.</summary>
public sealed class FenceDoor : AZoneBlocker
{
    internal Transform m_leftDoor = null!;
    internal Transform m_rightDoor = null!;
    internal SkinnedMeshRenderer m_locker = null!;
    internal ParticleSystem m_lockerBrokePS = null!;
    internal float m_maxAngle = 150;

    private Tween? m_openingSequence;

    protected override void Open(bool instant)
    {
        if (IsOpen)
            return;

        base.Open(instant);
        if (instant)
        {
            // With the default m_maxAngle the doors end at yaw -150 and 150, the same angles the
            // sequence swings to.
            m_leftDoor.LocalRotation = Rotations.Yaw(-m_maxAngle);
            m_rightDoor.LocalRotation = Rotations.Yaw(m_maxAngle);
            Scene.Destroy(m_locker.SceneObject);
            return;
        }

        // Join runs beside the step before it and Append waits for both. The padlock's 0.9 second
        // shrink overlaps its 1 second deformation, so the doors start after 1 second.
        m_openingSequence = Tween
            .Sequence()
            .Append(m_locker.Transform.TweenScale(0.7f, 0.9f).WithEase(Ease.InExpo))
            .Join(
                Tween
                    .Value(0, 100, 1, weight => m_locker.BlendWeight = weight)
                    .WithEase(Ease.OutElastic)
                    .WhileAlive(m_locker)
                    .OnComplete(BreakLocker)
            )
            .Append(Swing(m_leftDoor, -m_maxAngle))
            .Join(Swing(m_rightDoor, m_maxAngle))
            .On(Clock.Real);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_openingSequence?.Kill();
    }

    private static Tween Swing(Transform door, float angle) =>
        door.TweenLocalRotate(new Vector3(0, angle, 0), 5).WithEase(Ease.OutElastic, 0.1f, 5);

    private void BreakLocker()
    {
        m_lockerBrokePS.Play();
        Scene.Destroy(m_locker.SceneObject);
    }
}
