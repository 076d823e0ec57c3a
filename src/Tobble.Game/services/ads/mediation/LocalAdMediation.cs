namespace Tobble;

/// <summary>A mediation service that never leaves the machine: every ad is the placeholder card.</summary>
public sealed class LocalAdMediation : Component, IAdMediation
{
    internal PlaceholderAd m_card = null!;
    internal Graphic m_banner = null!;

    private readonly Queue<Action> _replies = [];
    private string? _bannerUnit;

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; set; }
    public string CountryCode => "ZZ";
    public LocalAdFormat Interstitial => field ??= new LocalAdFormat(this, rewards: false);
    public LocalAdFormat Rewarded => field ??= new LocalAdFormat(this, rewards: true);

    /// <summary>What each impression is said to earn. A placeholder earns nothing.</summary>
    public double RevenuePerImpression { get; set; }

    IAdFormat IAdMediation.Interstitial => Interstitial;
    IAdFormat IAdMediation.Rewarded => Rewarded;

    public void Initialize(string key) =>
        Reply(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });

    public void CreateBanner(string adUnit) => _bannerUnit = adUnit;

    public void SetBannerBackground(string adUnit, Color color) => m_banner.Color = color;

    public void ShowBanner(string adUnit) => m_banner.SceneObject.SetActive(adUnit == _bannerUnit);

    public void HideBanner(string adUnit) => m_banner.SceneObject.SetActive(false);

    /// <summary>Answers in a later frame, as a real service would, also while game time stands.</summary>
    internal void Reply(Action reply)
    {
        _replies.Enqueue(reply);
        StartRoutine(ReplyCR());
    }

    private IEnumerator<Wait> ReplyCR()
    {
        yield return Wait.Frame;
        _replies.Dequeue()();
    }
}
