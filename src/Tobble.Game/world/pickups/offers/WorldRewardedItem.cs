/*
 * Gives a currency amount, an upgrade or a custom reward once, after a video or a free first use.
 * The trigger shows and hides the button; a click leads, directly or through the ad callback, to
 * OnRVValidated, which pays out and starts the hiding routine that destroys the object. LifeTimeCR
 * runs beside this and starts the same routine when the time is up. m_canClick and m_hideCR keep
 * the item from being clicked or hidden twice.
 */
namespace Tobble;

/// <summary>A one-off bonus in the world, with a button of its own that gives it for a video.</summary>
public class WorldRewardedItem : Component
{
    private const string PlayerTag = "Player";

    internal TobbleButton m_btn = null!;

    /// <summary>Real seconds, which pass only while nobody stands by it; 0 or less means no limit.</summary>
    internal float m_lifeTime = -1;
    internal Collider m_collider = null!;
    internal Transform m_graphicsParent = null!;
    internal string m_OnRewardedVideoString = "WorldBonus_RV";
    internal ARectTransformVisibility m_mainRtv = null!;
    internal RectTransformAnimation m_onRVValidatedRectAnimation = null!;
    internal ParticleSystem m_loopPS = null!;
    internal Curve m_loopBounceCurve = null!;
    internal ParticleSystem m_onRVValidatedPS = null!;
    internal ulong m_valueGain = 10;
    internal ItemType m_type;
    internal CurrencyType m_currencyType = CurrencyType.SoftCurrency;
    internal UpgradeAsset? m_upgradeAsset;

    /// <summary>
    /// False from a click until a video ends without reward, and for good once hiding starts;
    /// meanwhile the lifetime stands still.
    /// </summary>
    private bool m_canClick = true;
    private float m_currentLifeTime = -1;
    /// <summary>
    /// Not cleared once set, so the item hides a single time.
    /// </summary>
    private Routine? m_hideCR;

    public event Action<ulong>? onRewardValidatedAction;

    public enum ItemType
    {
        CurrencyGain,
        UpgradeGain,
        CustomAction,
    }

    public virtual void SetCurrencyValue(ulong value, CurrencyType currencyType)
    {
        (m_valueGain, m_currencyType) = (value, currencyType);
        m_btn.ContentAddon!.currencyDisplayArray[0].SetCurrencyTypeAndUpdateIcons(currencyType);
        m_btn.SetCurrencyInstant(value);
    }

    protected override void OnCreate() => m_btn.onClick += OnClickBtn;

    protected override void OnDestroyed() => m_btn.onClick -= OnClickBtn;

    protected override void OnActivated()
    {
        m_mainRtv.SetVisible(false, instant: true);
        m_currentLifeTime = m_lifeTime;
        if (m_currentLifeTime > 0)
            StartRoutine(LifeTimeCR());
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || !m_canClick)
            return;
        m_mainRtv.SetVisible(true);
        m_btn.UpdateIsAdAvailable();
        m_btn.isInteractable = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag)
            return;
        m_mainRtv.SetVisible(false);
        m_btn.isInteractable = false;
    }

    protected virtual void OnRVValidated()
    {
        if (m_type == ItemType.UpgradeGain)
            m_upgradeAsset!.Upgrade(false);
        else if (m_type == ItemType.CurrencyGain)
            UIFlyToTargetManager.instance.Spawn(m_graphicsParent, m_currencyType, m_valueGain);
        // Raised for the three item types alike; for CustomAction nothing else is given here, so
        // the subscriber has to supply the reward.
        onRewardValidatedAction?.Invoke(m_valueGain);
        TryHideItem(itemGet: true);
    }

    protected virtual IEnumerator<Wait> LifeTimeCR()
    {
        while (m_currentLifeTime > 0)
        {
            // With a lifetime of 30 and 10 seconds spent beside the item, it starts to hide after
            // about 40 real seconds.
            if (m_canClick && !m_mainRtv.IsVisible)
                m_currentLifeTime -= Time.RealDelta;
            yield return Wait.Frame;
        }
        TryHideItem(itemGet: false);
    }

    /// <summary>
    /// The waits of 0.2, 1.5 and 3 real seconds add up to 4.7 before the object is destroyed, which
    /// leaves the 0.7-second shrink time to finish.
    /// </summary>
    protected virtual IEnumerator<Wait> HideItemCR(bool itemGet)
    {
        m_canClick = m_collider.Enabled = false;
        yield return Wait.RealSeconds(0.2f);

        if (itemGet)
        {
            m_loopPS.Transform.TweenScaleY(3, 2).WithEase(m_loopBounceCurve).On(Clock.Real);
            m_onRVValidatedRectAnimation.DoPunchScale();
            m_onRVValidatedPS.Restart();
        }
        m_loopPS.Stop();
        yield return Wait.RealSeconds(1.5f);

        m_mainRtv.SetVisible(false);
        m_graphicsParent.TweenScale(0, 0.7f).On(Clock.Real);
        yield return Wait.RealSeconds(3);
        Scene.Destroy(SceneObject);
    }

    private void OnClickBtn()
    {
        if (!m_canClick)
            return;

        // Set before the ad opens, so that a second click cannot ask for another video.
        m_canClick = false;
        if (m_btn.useFakeRV && !m_btn.FakeRVAlreadyUsed)
        {
            m_btn.FakeRVAlreadyUsed = true;
            OnRVValidated();
        }
        else
        {
            AdsManager.ShowRewardedVideo(OnRewardedVideo, m_OnRewardedVideoString);
        }
    }

    private void OnRewardedVideo(RewardedVideoEvent result)
    {
        // Clicking comes back after a video without reward, unless the item is already hiding.
        if (result == RewardedVideoEvent.Rewarded)
            OnRVValidated();
        else
            m_canClick = m_hideCR is null;
    }

    private void TryHideItem(bool itemGet) => m_hideCR ??= StartRoutine(HideItemCR(itemGet));
}
