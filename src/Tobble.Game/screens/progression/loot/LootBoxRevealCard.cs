/*
 * Fills a card in two stages. The Init methods set the badge, the particle choice and the currency
 * amount at once, while the face follows after a delay on the real clock. SetVisible then reveals
 * the card with its particles, and SpawnAndGetCurrency sends a currency amount flying to its
 * counter. ResetCard empties the card so that it can be used for the next box.
 */
namespace Tobble.UI;

/// <summary>The card of one piece of loot: a weapon, a car or an amount of a currency.</summary>
public sealed class LootBoxRevealCard : Component
{
    internal ARectTransformVisibility m_rtv = null!;
    internal SceneObject m_softGO = null!;
    internal Image m_scrapIconImg = null!;
    internal Label m_valueText = null!;
    internal SceneObject m_weaponCardGO = null!;
    internal Image m_weaponImg = null!;
    internal Image? m_weaponAddImg;
    internal UiEmitter? m_weaponImgFX;
    internal Image m_weaponOutlineImg = null!;
    internal Image m_backGlow = null!;
    internal Label m_weaponText = null!;
    internal SceneObject m_weaponInfoContainer = null!;
    internal Label m_dpsText = null!;
    internal SceneObject m_carInfoContainer = null!;
    internal Label m_hpText = null!;
    internal Label m_speedText = null!;
    internal float m_revealPIDelay = 0.08f;
    internal UiEmitter m_revealPI = null!;
    internal UiEmitter m_revealRainbowPI = null!;
    internal UiEmitter? m_loopWeaponPI;
    internal SceneObject m_newGO = null!;

    private bool useRainbowParticle;
    private ulong m_currencyValue;
    private CurrencyType m_currencyType;
    private Tween? m_delayTween;

    /// <summary>
    /// Becomes true only when the delayed fill has run, not when an Init method is called. The
    /// summary shows just the cards where it is true.
    /// </summary>
    public bool isInit { get; private set; }
    /// <summary>
    /// Items use the rainbow emitter and currencies the plain one. The choice changes with each
    /// Init call, so read it afresh instead of keeping the emitter.
    /// </summary>
    public UiEmitter RevealPI => useRainbowParticle ? m_revealRainbowPI : m_revealPI;

    public void InitWeapon(WeaponData weapon, float delay) =>
        InitItem(
            weapon,
            weapon.rarityInfo.colorPreset,
            delay,
            () => m_dpsText.Text = ProgressionLooks.Short(MathF.Floor(weapon.GetCurrentDPS()), 3)
        );

    public void InitVehicle(VehicleArchetype car, float delay) =>
        InitItem(
            car.vehicleUpgradeAsset,
            GameAssets.current.ui.vehicleDefaultColorPreset,
            delay,
            () =>
            {
                m_hpText.Text = ProgressionLooks.Short(MathF.Floor(car.GetHealthByLevel(0)), 3);
                m_speedText.Text = ProgressionLooks.Short(car.maxSpeed, 3);
            }
        );

    public void InitSoft(ulong value, float delay) => InitScrap(value, CurrencyType.SoftCurrency, delay);

    /// <summary>
    /// Amount and type are stored at once, while the texts and icons wait for the delay. Soft
    /// currency has its own object; other types show the icon from the assets.
    /// </summary>
    public void InitScrap(ulong value, CurrencyType scrapType, float delay)
    {
        (m_currencyValue, m_currencyType) = (value, scrapType);
        Prepare(
            isItem: false,
            delay,
            () =>
            {
                m_softGO.SetActive(scrapType == CurrencyType.SoftCurrency);
                m_scrapIconImg.SceneObject.SetActive(scrapType != CurrencyType.SoftCurrency);
                m_scrapIconImg.Sprite = GameAssets.current.currencies[scrapType].icon;
                m_valueText.Text = $"{value}";
            }
        );
    }

    public void SetVisible(bool visible, bool instant)
    {
        // Both emitters are stopped whatever the new state is, so hiding or showing at once leaves
        // no particles starting. Only an animated reveal goes on: the loop for items, then the
        // burst for all kinds.
        RevealPI.Stop();
        m_rtv.SetVisible(visible, instant);
        m_loopWeaponPI?.Stop();
        if (!visible || instant)
            return;

        if (useRainbowParticle)
            m_loopWeaponPI?.Play();
        // The real clock is needed because the loot panel sets the time scale to 0, which would
        // hold back a delay in game time.
        Tween.Delay(m_revealPIDelay, PlayRevealPI, Clock.Real).WhileAlive(this);
    }

    public void ResetCard()
    {
        // Goes through SetVisible so that the emitters stop as well. Clearing the amount and the
        // flag keeps a card from the previous box from paying again or turning up in the next
        // summary.
        SetVisible(false, instant: true);
        (m_currencyValue, isInit) = (0, false);
    }

    public void PlayRevealPI() => RevealPI.Restart();

    public void SpawnAndGetCurrency()
    {
        // The callback runs when the last piece arrives, and by then the card may have been reset
        // or refilled. The local copy keeps the type that was really sent.
        var type = m_currencyType;
        // Zero means an item card or an emptied one, and nothing flies.
        if (m_currencyValue != 0)
            UIFlyToTargetManager.instance.Spawn(
                Transform,
                type,
                m_currencyValue,
                onLastArrivedAction: () => GameDatas.onCurrencyChanged?.Invoke(type)
            );
    }

    private void InitItem(UpgradeAsset item, ColorChangerPreset colors, float delay, Action showStats)
    {
        // The card may have held currency before, and a leftover amount would be paid out with the
        // item.
        m_currencyValue = 0;
        m_weaponInfoContainer.SetActive(item is WeaponData);
        m_carInfoContainer.SetActive(item is not WeaponData);
        Prepare(
            isItem: true,
            delay,
            () =>
            {
                m_softGO.SetActive(false);
                m_scrapIconImg.SceneObject.SetActive(false);
                item.ShowIcon(m_weaponImg, m_weaponOutlineImg);
                m_weaponAddImg?.Sprite = item.sprite;
                m_weaponImgFX?.Sprite = item.sprite;
                m_backGlow.Color = colors.lightColor0;
                m_weaponText.Text = item.displayName;
                showStats();
            }
        );
    }

    /// <summary>The face changes after a delay, while the flying card is out of sight.</summary>
    private void Prepare(bool isItem, float delay, Action showFace)
    {
        // Set before the delay, because RevealPI may be asked for while the old face is still
        // showing.
        useRainbowParticle = isItem;
        m_newGO.SetActive(isItem);
        // A fill still waiting from the previous throw would otherwise run later and put the old
        // loot back on the card.
        m_delayTween?.Kill();
        m_delayTween = Tween.Delay(delay, Show, Clock.Real).WhileAlive(this);

        void Show()
        {
            isInit = true;
            m_weaponCardGO.SetActive(isItem);
            m_weaponAddImg?.SceneObject.SetActive(isItem);
            m_valueText.SceneObject.SetActive(!isItem);
            showFace();
            if (isItem)
                m_loopWeaponPI?.Play();
            else
                m_loopWeaponPI?.Stop();
        }
    }
}
