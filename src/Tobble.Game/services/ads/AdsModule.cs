/*
 * The default source is never ready, so the manager passes over it, and its show methods do not
 * call back. A subclass that reports ready must override the matching one and invoke the callback.
 */
namespace Tobble;

/// <summary>One source of ads. It reports each show request exactly once.</summary>
public class AdsModule : ModuleElement
{
    public virtual bool IsInterstitialReady(string placementId = AdsManager.DefaultPlacement) => false;

    public virtual bool IsRewardedReady(string placementId = AdsManager.DefaultPlacement) => false;

    public virtual void ShowInterstitial(
        Action<InterstitialEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    ) { }

    public virtual void ShowRewardedVideo(
        Action<RewardedVideoEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    ) { }
}
