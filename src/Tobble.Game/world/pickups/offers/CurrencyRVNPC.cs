/*
 * Runs the cycle of an offer: Activate draws a currency and shows the character, a claim in the
 * popup or the end of the lifetime leads to TryHideItem, and HideItemCR packs everything away and
 * schedules the next TryActivate. m_isActive spans the whole appearance including the farewell,
 * while m_canClick ends as the farewell begins. The trigger callbacks record whether the player is
 * near and pass the change on to the bag animation.
 */
namespace Tobble;

/// <summary>A character with a bag of some currency, which he gives for a video. Then he is gone for a while.</summary>
public sealed partial class CurrencyRVNPC : Component
{
    private const float GraceTime = 2;

    public static Action<CurrencyType>? onCurrencyRVNPCPickup;

    internal PlayerStopInRangeDetection m_playerStopDetection = null!;
    internal ParticleSystem m_loopPS = null!;
    internal ParticleSystem m_bagDespawnPS = null!;
    internal ParticleSystem m_onRVValidatedPS = null!;
    internal SceneObject m_bagMesh = null!;
    internal SceneObject m_bagMoney = null!;
    internal SceneObject m_bagScrap = null!;
    internal List<CurrencyType> m_possibleCurrencies = [];

    /// <summary>Real seconds; 0 or less means no limit.</summary>
    internal float m_displayDuration;
    internal float m_respawnDelay = 120;
    internal int m_currentTotalUseAmount;

    private CurrencyType m_currentRewardType;
    /// <summary>
    /// Set from the start of hiding until the next Activate, and so also the mark that this offer
    /// is already over.
    /// </summary>
    private Routine? m_hideCR;
    private Tween? m_scaleOnActivationTween;
    private Tween? m_respawnTween;
    private float m_currentLifeTime = -1;
    private bool m_canClick = true;
    private bool m_isActive;
    private bool m_isPlayerInRange;

    /// <summary>With whether the offer was taken.</summary>
    public static event Action<CurrencyRVNPC, bool>? onCurrencyRVNPCHidden;

    public void TryActivate()
    {
        if (
            SceneObject.ActiveInHierarchy
            && !m_isActive
            && m_currentTotalUseAmount < GameConfig.current.game.maxWatchableRVPerNPCAmount
        )
            Activate();
    }

    public void Activate()
    {
        // Reopens TryHideItem, which would otherwise ignore the new offer.
        m_hideCR = null;
        m_playerStopDetection.SetRangeEnabled(true);
        m_currentRewardType = CurrencyRVManager.instance.DrawInPool(m_possibleCurrencies);
        m_bagMoney.SetActive(m_currentRewardType == CurrencyType.SoftCurrency);
        m_bagScrap.SetActive(m_currentRewardType != CurrencyType.SoftCurrency);
        m_loopPS.Play();
        m_isActive = m_canClick = true;

        m_bagMesh.SetActive(true);
        m_bagMesh.Transform.TweenScale(0, 0.5f).From();
        ScaleTo(1, Ease.OutBounce);
        // A player who is already inside sets off no new trigger event, so the bag is brought out
        // by this delayed call, which reads the range flag afresh.
        if (m_isPlayerInRange)
            After(GraceTime, OnPlayerRangeChanged);
        else
            ShowExclamationMark(delay: 0);

        m_currentLifeTime = m_displayDuration;
        if (m_currentLifeTime > 0)
            StartRoutine(LifeTimeCR());
    }

    /// <summary>
    /// The first call decides whether the offer counts as taken; later ones return at once. An
    /// inactive object is skipped as well.
    /// </summary>
    public void TryHideItem(bool itemGet)
    {
        if (m_hideCR is not null || !SceneObject.ActiveInHierarchy)
            return;
        StopBag();
        m_scaleOnActivationTween?.Kill();
        m_hideCR = StartRoutine(HideItemCR(itemGet));
    }

    protected override void OnCreate()
    {
        m_playerStopDetection.onPlayerStopsInRange += OnPlayerStopsInRange;
        RememberBagPose();
    }

    // One that is above the ground is still dropping in with a hideout's props.
    protected override void OnBegin()
    {
        if (Transform.Position.Y > 0)
            After(GraceTime, TryActivate);
        else
            TryActivate();
    }

    protected override void OnDestroyed()
    {
        m_exclemationPointAnim.StopAnim();
        m_playerStopDetection.onPlayerStopsInRange -= OnPlayerStopsInRange;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        // Recorded even when no offer is up, because Activate needs to know it.
        m_isPlayerInRange = true;
        OnPlayerRangeChanged();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        m_isPlayerInRange = false;
        OnPlayerRangeChanged();
    }

    private void OnPlayerStopsInRange()
    {
        if (!m_isActive)
            return;
        m_playerStopDetection.RemovePointUpListener();
        var amount = CurrencyRVManager.instance.GetRewardAmount(m_currentRewardType);
        UIManager
            .instance.OpenPopup<RewardedVideoPopup>()
            ?.Init(m_currentRewardType, amount, OnRVPopupCloseAndRVClaimed);
    }

    private void OnRVPopupCloseAndRVClaimed() => TryHideItem(itemGet: true);

    private IEnumerator<Wait> LifeTimeCR()
    {
        // Also ends when hiding has begun for another reason. The call below then does nothing, as
        // m_hideCR is already set.
        while (m_currentLifeTime > 0 && m_canClick)
        {
            m_currentLifeTime -= Time.RealDelta;
            yield return Wait.Frame;
        }
        TryHideItem(itemGet: false);
    }

    private IEnumerator<Wait> HideItemCR(bool itemGet)
    {
        // Clearing m_canClick blocks further bag animation at once, while m_isActive stays true so
        // that TryActivate cannot start a new offer during the farewell.
        m_playerStopDetection.SetRangeEnabled(m_canClick = false);
        if (itemGet)
            m_onRVValidatedPS.Restart();
        m_loopPS.Stop();
        m_bagDisplayPS.Stop();
        yield return Wait.RealSeconds(0.5f);

        HideExclamationMark();
        m_bagDespawnPS.Play();
        // The mesh is hidden first, so the bag's jump back to its resting pose is not seen.
        m_bagMesh.SetActive(false);
        ResetBag();
        yield return Wait.RealSeconds(1);

        // Raised while m_isActive still holds, so a listener that calls TryActivate gets no new
        // offer from it.
        onCurrencyRVNPCHidden?.Invoke(this, itemGet);
        m_isActive = false;
        ScaleTo(0, Ease.InExpo);
        m_respawnTween?.Kill();
        // The delay counts from here, 1.5 seconds after hiding began: with 120 the next attempt
        // comes after about 121.5. Killing the old timer leaves one attempt pending.
        m_respawnTween = After(m_respawnDelay, TryActivate);
    }

    private void ScaleTo(float scale, Ease ease)
    {
        // Appearing and vanishing drive the same scale, so the earlier tween has to go first.
        m_scaleOnActivationTween?.Kill();
        m_scaleOnActivationTween = Transform.TweenScale(scale, 0.5f).WithEase(ease);
    }

    /// <summary>
    /// Runs on real time, like the lifetime and the waits of the farewell, and is tied to the life
    /// of this component.
    /// </summary>
    private Tween After(float seconds, Action action) => Tween.Delay(seconds, action, Clock.Real).WhileAlive(this);
}
