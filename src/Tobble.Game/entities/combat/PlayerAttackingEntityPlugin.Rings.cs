/*
 * Draws the player's aim: a ring under the target, a disc for the attack range, and the target's
 * place in the camera's framing. SetNewTarget() drives it, sliding the ring to a new target,
 * popping it up there, or shrinking it away. The ring is parented to the entity it marks, so
 * m_selectorCarrier is watched for onDisable and the ring detached in time. Each running animation
 * has its own field and is killed before its successor starts.
 */
namespace Tobble;

public partial class PlayerAttackingEntityPlugin
{
    private const float LongestSlide = 6;

    internal Transform m_selector = null!;
    internal InstancedRenderer m_selectorInstRdr = null!;
    internal Transform m_attackRangeFX = null!;

    private bool m_isSelectorActive;
    private Entity? m_selectorCarrier;
    private Tween? m_selectorScaleTween;
    private Tween? m_selectorPositionTween;
    private Tween? m_selectorRendererTween;
    private Tween? m_attackRangeTween;

    protected override void SetUpRange()
    {
        base.SetUpRange();
        m_attackRangeFX.SceneObject.SetActive(!Owner.isRidingVehicle);
        m_attackRangeTween?.Kill();
        // The scale is half the range, so a range of 6 gives a scale of 3.
        m_attackRangeTween = m_attackRangeFX.TweenScale(AttackRange * 0.5f, 1).WithEase(Ease.OutQuad);
    }

    protected override void OnTargetInAttackRange()
    {
        base.OnTargetInAttackRange();
        TintSelector(1);
    }

    protected override void OnTargetNotInAttackRange()
    {
        base.OnTargetNotInAttackRange();
        TintSelector(0);
    }

    protected override void OnVehicleRide(VehicleEntity vehicle)
    {
        TryRemoveCameraTarget();
        m_attackRangeFX.SceneObject.SetActive(false);
        DisableSelector();

        // The skin that would have played the blow is put away, so it would never land.
        m_entityTragetedByKnocking = null;
    }

    protected override void OnVehicleExit() => m_attackRangeFX.SceneObject.SetActive(true);

    protected override void SetNewTarget(Entity? entityToSelect)
    {
        // Must precede the base call, which overwrites Target; afterwards the old camera target
        // could no longer be found and removed.
        TryRemoveCameraTarget();
        base.SetNewTarget(entityToSelect);
        m_selectorPositionTween?.Kill();
        if (Target == null || Target.IsDead || !Target.SceneObject.ActiveInHierarchy)
        {
            DisableSelector();
            return;
        }

        CameraManager.instance.AddTarget(Target.cameraTarget);
        // Read before the ring is handed over, since that changes its parent. DistanceFromTarget
        // still holds the last measurement, taken before this change: at 4 a visible ring slides,
        // at 7 it pops up anew.
        var slides = m_selector.Parent is not null && m_isSelectorActive && DistanceFromTarget <= LongestSlide;
        HandSelectorTo(Target);
        if (slides)
        {
            // The ring is already a child of the new target, so a local position of zero is that
            // target's origin, even while it walks.
            m_selectorPositionTween = m_selector.TweenLocalMove(Vector3.Zero, 0.3f);
            return;
        }

        EnableSelector();
        m_selector.LocalPosition = Vector3.Zero;
    }

    private void TryRemoveCameraTarget()
    {
        if (Target is not null)
            CameraManager.instance.RemoveTarget(Target.cameraTarget);
    }

    private void EnableSelector()
    {
        m_selectorScaleTween?.Kill();
        m_isSelectorActive = true;
        m_selector.LocalScale = new Vector3(2, 1, 2);
        m_selectorScaleTween = m_selector.TweenScale(1, 0.5f).WithEase(Ease.OutBounce);
    }

    private void DisableSelector()
    {
        m_selectorScaleTween?.Kill();
        m_isSelectorActive = false;
        m_selectorScaleTween = m_selector
            .TweenScale(0, 0.5f)
            .WithEase(Ease.InBack)
            .OnComplete(() =>
            {
                // A ring that has shrunk on a dead target stays its child until
                // OnCarrierDisabled() takes it off; with no target, or a living one, it comes off
                // here.
                if (Target == null || !Target.IsDead)
                    DetachSelector();
            });
    }

    /// <summary>An entity is deactivated before it is destroyed, which is the ring's chance to get off.</summary>
    private void HandSelectorTo(Entity? carrier)
    {
        // The old carrier is let go before the new one is watched, so one entity at a time holds
        // the handler. Null leaves the ring without parent or carrier.
        m_selectorCarrier?.onDisable -= OnCarrierDisabled;
        m_selectorCarrier = carrier;
        carrier?.onDisable += OnCarrierDisabled;
        m_selector.SetParent(carrier?.Transform);
    }

    private void OnCarrierDisabled()
    {
        // An earlier listener may already have handed the ring to the next target.
        if (m_selectorCarrier is { SceneObject.ActiveInHierarchy: false })
            DetachSelector();
    }

    private void DetachSelector()
    {
        m_selectorPositionTween?.Kill();
        HandSelectorTo(null);
    }

    private void TintSelector(float saturation)
    {
        m_selectorRendererTween?.Kill();
        m_selectorRendererTween = m_selectorInstRdr.DOFloat(saturation, InstancedRenderer.Saturation, 0.2f);
    }
}
