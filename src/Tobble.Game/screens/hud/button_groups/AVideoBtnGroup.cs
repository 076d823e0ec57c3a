/*
 * Runs the video path that its subclasses share. A click locks the group, then an ad or a free use
 * yields an outcome, and only a rewarded one sets RVValidated and calls OnRVValidated. The refusal
 * button starts hidden, appears after a delay and leads to OnRefused.
 */
namespace Tobble.UI;

/// <summary>A group that offers a rewarded video, and after a while a way to refuse it.</summary>
public abstract class AVideoBtnGroup(string placement) : ABtnGroup
{
    internal TobbleButton m_noThanksBtn = null!;
    internal string m_OnRewardedVideoString = placement;

    public TobbleButton NoThanksBtn => m_noThanksBtn;

    private protected static bool AdsEnabled => GameConfig.current.app.enableAds;
    private protected abstract TobbleButton VideoButton { get; }

    public override void ResetToHiddenState()
    {
        m_noThanksBtn.SetVisible(false, 0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_noThanksBtn.onClick += OnClickNoThanks;
        VideoButton.onClick += OnClickRV;
    }

    protected override void OnShow()
    {
        VideoButton.UpdateAdDisplay();

        // A free use needs no refusing, unless the button that offers it is gone with the ads.
        if (!VideoButton.HasFreeUse || !AdsEnabled)
            StartRoutine(DelayNoThanksCR());
    }

    protected abstract void OnRVValidated();

    protected abstract void OnRefused();

    /// <summary>
    /// Real time counts down only while the window takes clicks. With a delay of 3 seconds and
    /// clicks blocked for 1 of them, the button appears after about 4.
    /// </summary>
    private IEnumerator<Wait> DelayNoThanksCR()
    {
        for (
            var left = GameConfig.current.ui.noThanksApparitionDelay;
            left > 0;
            left -= WindowParent.CanClick ? Time.RealDelta : 0
        )
            yield return Wait.Frame;
        m_noThanksBtn.SetVisible(true);
    }

    private void OnClickNoThanks()
    {
        ChooseWithoutVideo();
        OnRefused();
    }

    private void OnClickRV()
    {
        // Blocks a second click while the video runs; OnVideoEnded unlocks the group only when no
        // reward was earned.
        SetCanClick(false);
        if (!VideoButton.HasFreeUse)
        {
            AdsManager.ShowRewardedVideo(OnVideoEnded, m_OnRewardedVideoString);
            return;
        }
        VideoButton.FakeRVAlreadyUsed = true;
        OnVideoEnded(RewardedVideoEvent.Rewarded);
    }

    private void OnVideoEnded(RewardedVideoEvent outcome)
    {
        if (outcome != RewardedVideoEvent.Rewarded)
        {
            SetCanClick(true);
            return;
        }
        // Set before the callback because CollectMultiplierBtnGroup reads it there to choose the
        // multiplied gain.
        RVValidated = true;
        OnRVValidated();
    }
}
