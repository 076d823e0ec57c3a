/*
 * Answers the shop events that the base class subscribes to, by moving the door between the pose
 * it had at creation and the configured open pose. Both directions go through MoveDoor, which owns
 * the two running tweens.
 */
namespace Tobble;

/// <summary>The garage door swings up and the mechanic waves.</summary>
public sealed class GaragePointAnimation : HubPointAnimation
{
    internal Animator m_garageMenAnim = null!;
    internal SceneObject m_door = null!;
    internal Vector3 m_doorOpenPosition;
    internal Vector3 m_doorOpenRotation;

    private Vector3 m_doorClosePosition;
    private Vector3 m_doorCloseRotation;
    private Tween? m_posTween;
    private Tween? m_rotTween;

    protected override void OnCreate()
    {
        // The base call subscribes to the interactable; without it the door would never move.
        base.OnCreate();
        (m_doorClosePosition, m_doorCloseRotation) = (
            m_door.Transform.LocalPosition,
            m_door.Transform.LocalEulerAngles
        );
    }

    protected override void OnInterract()
    {
        m_garageMenAnim.SetTrigger("Wave");
        MoveDoor(m_doorOpenPosition, m_doorOpenRotation, 3, Ease.OutElastic);
    }

    protected override void OnExit() => MoveDoor(m_doorClosePosition, m_doorCloseRotation, 2, Ease.OutBounce);

    private void MoveDoor(Vector3 position, Vector3 angles, float duration, Ease ease)
    {
        // A player who leaves within the three seconds of opening would otherwise have two pairs
        // of tweens pulling at the door.
        m_posTween?.Kill();
        m_rotTween?.Kill();
        m_posTween = m_door.Transform.TweenLocalMove(position, duration).WithEase(ease, 0.1f, 1);
        m_rotTween = m_door.Transform.TweenLocalRotate(angles, duration).WithEase(ease, 0.1f, 1);
    }
}
