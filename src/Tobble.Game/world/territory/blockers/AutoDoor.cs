/*
 * A character other than the player entering the trigger turns the door to m_angle in one second.
 * Close then waits 0.8 seconds and turns it back to the rotation stored in OnBegin.
 */
namespace Tobble;

/// <summary>A door that swings for anybody but the player, and falls shut again.</summary>
public sealed class AutoDoor : Component
{
    internal float m_angle;
    internal ParticleSystem? m_closePs;

    private Vector3 m_originalRotation;

    protected override void OnBegin() => m_originalRotation = Transform.LocalEulerAngles;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToCharacter || other.BelongsToPlayer)
            return;
        // A new visitor cancels a running swing or pending close.
        Transform.KillTweens();
        Transform.TweenLocalRotate(new Vector3(0, m_angle, 0), 1).WithEase(Ease.OutBack).OnComplete(Close);
    }

    private void Close() =>
        Transform
            .TweenLocalRotate(m_originalRotation, 0.7f)
            .WithEase(Ease.InBack)
            .WithDelay(0.8f)
            .OnComplete(() => m_closePs?.Play());
}
