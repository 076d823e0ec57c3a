/*
 * Animates the bag as the player comes and goes: it is taken out and opened in front of the
 * character, or closed and put back. Both sequences are routines that start tweens and wait for
 * them, and StopBag must end the running one before the other starts or the offer is hidden.
 * ResetBag restores the resting pose in one step.
 */
namespace Tobble;

public sealed partial class CurrencyRVNPC
{
    private const float BagMoveTime = 0.7f;

    internal PunchAnimation m_exclemationPointAnim = null!;
    internal ParticleSystem m_bagDisplayPS = null!;
    internal AutoFloat m_floatingBag = null!;
    internal Transform m_bag = null!;
    internal Transform m_bagTop = null!;
    internal Transform m_bagHandle = null!;
    internal Transform m_bagBottomLeft = null!;
    internal Transform m_bagBottomRight = null!;
    internal Transform m_openBagPosition = null!;
    internal HumanoidEntityIK m_npcIKPlugin = null!;

    private Routine? m_displayBagCR;
    private Routine? m_unDisplayBagCR;
    private Tween? m_bagMovementTween;
    private Tween? m_bagRotationTween;
    private Tween? m_bagTopRotationTween;
    private Tween? m_exclemationPointDisplayTween;
    private Transform? m_bagOriginalParent;
    private Vector3 m_bagOriginalPosition;
    private Quaternion m_bagOriginalRotation;

    /// <summary>
    /// Must run before the bag is first detached, since the pose is local to the original parent.
    /// </summary>
    private void RememberBagPose() =>
        (m_bagOriginalParent, m_bagOriginalPosition, m_bagOriginalRotation) = (
            m_bag.Parent,
            m_bag.LocalPosition,
            m_bag.LocalRotation
        );

    private void OnPlayerRangeChanged()
    {
        // Range changes are ignored while there is no offer or it is being hidden, so the bag does
        // not come out then.
        if (!m_isActive || !m_canClick || !SceneObject.ActiveInHierarchy)
            return;
        StopBag();
        if (m_isPlayerInRange)
            m_displayBagCR = StartRoutine(DisplayBagCR());
        else
            m_unDisplayBagCR = StartRoutine(UnDisplayBagCR());
    }

    private void StopBag()
    {
        StopRoutine(m_displayBagCR);
        StopRoutine(m_unDisplayBagCR);
        m_bagMovementTween?.Kill();
        m_bagRotationTween?.Kill();
        m_bagTopRotationTween?.Kill();
    }

    /// <summary>
    /// Takes about 1.9 seconds: 0.5 of waiting, 0.7 for the move, during which the left hand joins
    /// halfway, and 0.7 for the lid. Floating comes last, once the move is over.
    /// </summary>
    private IEnumerator<Wait> DisplayBagCR()
    {
        HideExclamationMark();
        yield return Wait.Seconds(0.5f);

        // Without a parent the bag no longer follows the character's body, and the tweens below
        // can work in world space.
        m_bag.SetParent(null);
        m_bagMovementTween = m_bag.TweenMove(m_openBagPosition.Position, BagMoveTime).WithEase(Ease.OutQuart);
        m_bagRotationTween = m_bag.TweenRotation(m_openBagPosition.Rotation, BagMoveTime).WithEase(Ease.OutQuart);
        Hold(right: m_bagBottomRight, left: null);
        yield return Wait.Seconds(BagMoveTime / 2);

        Hold(m_bagBottomRight, m_bagBottomLeft);
        m_bagDisplayPS.Play();
        yield return Wait.Seconds(BagMoveTime / 2);

        m_bagTopRotationTween = m_bagTop
            .TweenLocalRotate(new Vector3(-70, 0, 0), BagMoveTime)
            .WithEase(Ease.OutElastic, 0.3f, 1);
        yield return Wait.Seconds(BagMoveTime);
        m_floatingBag.Enabled = true;
    }

    private IEnumerator<Wait> UnDisplayBagCR()
    {
        ShowExclamationMark(delay: 0.4f);
        m_bagDisplayPS.Stop();
        m_floatingBag.Enabled = false;
        m_bagTopRotationTween = m_bagTop.TweenLocalRotate(Vector3.Zero, BagMoveTime / 2).WithEase(Ease.OutQuart);
        // The lid needs 0.35 seconds; the other half second keeps the closed bag in view before it
        // is put away.
        yield return Wait.Seconds(BagMoveTime / 2 + 0.5f);

        Hold(right: m_bagHandle, left: null);
        // The parent comes back before the tweens, because the remembered position and rotation
        // are local to it.
        m_bag.SetParent(m_bagOriginalParent);
        m_bagMovementTween = m_bag.TweenLocalMove(m_bagOriginalPosition, BagMoveTime).WithEase(Ease.OutQuart);
        m_bagRotationTween = m_bag.TweenLocalRotation(m_bagOriginalRotation, BagMoveTime).WithEase(Ease.OutQuart);
        yield return Wait.Seconds(BagMoveTime);
        Hold(right: null, left: null);
    }

    /// <summary>
    /// Moves no tween out of the way itself, so StopBag has to come first, as it does in
    /// TryHideItem.
    /// </summary>
    private void ResetBag()
    {
        m_floatingBag.Enabled = false;
        m_bag.SetParent(m_bagOriginalParent);
        (m_bag.LocalPosition, m_bag.LocalRotation) = (m_bagOriginalPosition, m_bagOriginalRotation);
        m_bagTop.LocalRotation = Quaternion.Identity;
        Hold(right: null, left: null);
    }

    private void Hold(Transform? right, Transform? left)
    {
        (m_npcIKPlugin.rightHandTarget, m_npcIKPlugin.leftHandtarget) = (right, left);
        // The right hand decides: a left target alone leaves IK off, and passing null for both
        // releases the character's arms.
        m_npcIKPlugin.hasIK = right != null;
    }

    private void ShowExclamationMark(float delay) =>
        ScaleExclamationMark(1, GameConfig.current.game.displayChatBubbleDuration)
            .WithEase(Ease.OutBack)
            .WithDelay(delay)
            .OnComplete(() => m_exclemationPointAnim.StartPunchScaleAnim(new Vector3(0.1f)));

    private void HideExclamationMark() =>
        ScaleExclamationMark(0, GameConfig.current.game.hideChatBubbleDuration).WithEase(Ease.OutExpo);

    /// <summary>
    /// Killing the previous tween keeps showing and hiding from pulling at the same scale. The new
    /// one is stored and returned, so callers can add easing, delay and a completion step to it.
    /// </summary>
    private Tween ScaleExclamationMark(float scale, float duration)
    {
        m_exclemationPointAnim.StopAnim();
        m_exclemationPointDisplayTween?.Kill();
        return m_exclemationPointDisplayTween = m_exclemationPointAnim.Transform.TweenScale(scale, duration);
    }
}
