namespace Tobble;

/// <summary>What the game needs of an ad mediation service. Its events come on the game's thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }
    bool HasUserConsent { get; set; }
    string CountryCode { get; }
    IAdFormat Interstitial { get; }
    IAdFormat Rewarded { get; }

    void Initialize(string key);

    /// <summary>At the bottom centre of the screen.</summary>
    void CreateBanner(string adUnit);

    void SetBannerBackground(string adUnit, Color color);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);
}
