/*
 * Shows one timed offer, started or withdrawn by the manager's static event. DisplayRV fills in
 * the data and Tick counts it down; a rewarded video and a countdown that runs out both end in
 * TimerEnded, which locks the button for the refill time. m_isActive and m_isLocked decide between
 * them whether a request gets through.
 */
namespace Tobble;

/// <summary>The HUD button of an instant effect, with its countdown and the rest that it takes afterwards.</summary>
public sealed class InstantRVEffectVisual : Component
{
    internal TobbleButton m_button = null!;
    internal Image m_image = null!;
    internal Label m_timer = null!;
    internal Image m_fill = null!;

    private InstantRVEffect? m_data;
    private bool m_isActive;
    private bool m_isLocked;
    private float m_remainingActiveTime;
    private long m_shownSeconds = -1;

    public static event Action? onRvEffectApplied;
    public event Action<bool>? onRvEffectEnabled;

    public void DisplayRV(InstantRVEffect data, bool turnOn)
    {
        // The draw applies to showing and not to withdrawing: with a triggerProbability of 0.3, a
        // draw of 0.5 refuses the offer.
        if (m_isLocked || (turnOn && (m_isActive || Rng.Game.Value > data.triggerProbability)))
            return;

        (m_data, m_isActive, m_remainingActiveTime) = (data, turnOn, data.activeTime);
        if (turnOn)
        {
            // Not the last offer's 00:00 for the frame before the countdown's first tick.
            UpdateTimer(m_remainingActiveTime);
            SceneObject.SetActive(true);
        }
        // The callback reads m_isActive when the animation ends, so an offer that came back in the
        // meantime is not switched off.
        m_button.SetVisible(turnOn, onFinished: () => SceneObject.SetActive(m_isActive));
        m_image.Sprite = data.rvButtonVisual;
        onRvEffectEnabled?.Invoke(turnOn);
    }

    protected override void OnCreate()
    {
        InstantRVEffectManager.onDisplayEffect += DisplayRV;
        m_button.SetVisible(false);
        m_button.onClick += OnButtonClick;
        SceneObject.SetActive(false);
    }

    protected override void Tick()
    {
        if (!m_isActive)
            return;
        m_remainingActiveTime -= Time.Delta;
        UpdateTimer(m_remainingActiveTime);
        if (m_remainingActiveTime <= 0)
            TimerEnded();
    }

    protected override void OnDestroyed() => InstantRVEffectManager.onDisplayEffect -= DisplayRV;

    private void UpdateTimer(float time)
    {
        // The text is rebuilt when the whole second changes, not each frame.
        if (Countdown.SecondsOf(time) != m_shownSeconds)
            m_timer.Text = Countdown.Text(m_shownSeconds = Countdown.SecondsOf(time));
        m_fill.FillAmount = time / m_data!.activeTime;
    }

    private void TimerEnded()
    {
        m_button.SetVisible(false);
        (m_isActive, m_isLocked) = (false, true);
        Tween.Delay(m_data!.refillTimeDuration, () => m_isLocked = false, Clock.Real);
        SceneObject.SetActive(false);
    }

    private void OnButtonClick() => AdsManager.ShowRewardedVideo(OnRVValidated, m_data!.effectName);

    private void OnRVValidated(RewardedVideoEvent result)
    {
        // A video that was not rewarded leaves the offer up and its countdown running.
        if (result != RewardedVideoEvent.Rewarded)
            return;
        onRvEffectApplied?.Invoke();
        TimerEnded();
    }
}
