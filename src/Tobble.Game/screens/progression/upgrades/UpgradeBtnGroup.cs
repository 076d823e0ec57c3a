namespace Tobble.UI;

/// <summary>Sells the next level of an upgrade: for its price or, to a player who cannot pay, for a video.</summary>
public sealed class UpgradeBtnGroup : AUpgradeElementDisplay
{
    internal TobbleButton m_upgradeBtn = null!;
    internal TobbleButton m_upgradeRVBtn = null!;
    internal SceneObject m_maxedOutContainer = null!;
    internal bool m_useRvWhenOutOfMoney = true;

    private ulong? m_shownPrice;

    /// <summary>False when a video is asked for, and true when its answer comes.</summary>
    public static event Action<bool>? onSetCanClickAction;

    public override void UpdateDisplay(bool instant = false)
    {
        var (isMaxedOut, canPay) = (m_upgradeAsset.IsMaxedOut(), m_upgradeAsset.CanUpgrade());
        var offersVideo = !isMaxedOut && !canPay && m_useRvWhenOutOfMoney && GameConfig.current.app.enableAds;
        m_maxedOutContainer.SetActive(isMaxedOut);
        m_upgradeBtn.SceneObject.SetActive(!isMaxedOut && !offersVideo);
        m_upgradeRVBtn.SceneObject.SetActive(offersVideo);
        if (isMaxedOut)
            return;

        m_upgradeBtn.isInteractable = canPay;
        ShowPrice(m_upgradeAsset.GetCurrentPrice());
    }

    public void OnClickUpgradeBtn() => m_upgradeAsset.Upgrade();

    public void OnClickRVBtn()
    {
        var key = m_upgradeAsset.saveKey;
        onSetCanClickAction?.Invoke(false);
        AdsManager.ShowRewardedVideo(OnRewardedVideo, $"FreeUpgrade{char.ToUpperInvariant(key[0])}{key[1..]}");
    }

    public void OnRewardedVideo(RewardedVideoEvent result)
    {
        if (result == RewardedVideoEvent.Rewarded)
            m_upgradeAsset.Upgrade(removeMoney: false);
        onSetCanClickAction?.Invoke(true);
    }

    protected override void OnCreate()
    {
        m_upgradeBtn.Subscribe(OnClickUpgradeBtn);
        m_upgradeRVBtn.Subscribe(OnClickRVBtn);
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroyed() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(CurrencyType type)
    {
        if (m_upgradeAsset != null && type == m_upgradeAsset.Currency)
            UpdateDisplay(instant: true);
    }

    /// <summary>Every coin that is picked up refreshes every card, so an unchanged price is not written again.</summary>
    private void ShowPrice(ulong price)
    {
        if (m_shownPrice == price)
            return;
        m_shownPrice = price;
        m_upgradeBtn.SetCurrencyInstant(price, useEngineeringNotation: true);
        m_upgradeRVBtn.SetCurrencyInstant(price, useEngineeringNotation: true);
    }
}
