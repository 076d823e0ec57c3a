/*
 * Drives a card from its upgrade asset: UpdateStatus decides what is shown and clickable, while
 * UpdateValues writes the level, the price and whether it can be paid. A click on the card only
 * raises an event; the list then folds its cards and calls SetUnfold, which refreshes the status.
 * Subclasses replace the unlocking rule and the hooks for clicks, selection and upgrades. They
 * also supply the holder, which this class reads but does not look up, so a card whose subclass
 * leaves it alone counts as not equipped.
 */
namespace Tobble.UI;

/// <summary>The card of one upgrade. A click unfolds it, to show its buttons.</summary>
public abstract class InventoryBtn : Component
{
    internal TobbleButton m_btn = null!;
    internal TobbleButton m_upgradeBtn = null!;
    internal TobbleButton? m_equipBtn;
    internal RectTransform m_selectedOutlineRectTfm = null!;
    internal RoundedImage m_selectedOutlineRoundedImage = null!;
    internal RectTransform? m_equipedOutlineRectTfm;
    internal SceneObject m_upgradableGO = null!;
    internal Image m_cardBackGlow = null!;
    internal Image m_iconImg = null!;
    internal Image m_iconOutlineImg = null!;
    internal Label m_displayedName = null!;
    internal Label m_levelText = null!;
    internal UpgradeAsset m_upgradeAsset = null!;

    private bool m_isUnfolded;
    private int m_index;

    /// <summary>Raised when the card asks to be folded or unfolded, which its list decides.</summary>
    public event Action<InventoryBtn>? onClickUnfoldAction;

    public TobbleButton Btn => m_btn;
    public TobbleButton UpgradeBtn => m_upgradeBtn;
    public TobbleButton? EquipBtn => m_equipBtn;
    public UpgradeAsset UpgradeAsset => m_upgradeAsset;
    public bool IsUnfolded => m_isUnfolded;

    /// <summary>The card's place among its siblings, as last stored.</summary>
    public int Index => m_index;

    protected bool m_isEquipedByAny { get; set; }

    /// <summary>The slot of the gang member who holds the card's weapon; -1 for the player, or nobody.</summary>
    protected int m_holderID { get; set; } = -1;

    /// <summary>
    /// The relational operator binds tighter than the equality, so the view is compared with
    /// (m_holderID &lt; 0): the player's weapon counts as equipped in the player's view only, and
    /// that of slot 2 in the gang's view only.
    /// </summary>
    protected bool m_isEquipedForCurrentMode =>
        m_isEquipedByAny && InventoryViewSwitch.IsInPlayerMode == m_holderID < 0;
    protected int Level => m_upgradeAsset.GetCurrentLevel();

    private CurrencyDisplay Price => m_upgradeBtn.ContentAddon!.currencyDisplayArray[0];

    /// <summary>Authoring.</summary>
    public virtual void Init(UpgradeAsset asset)
    {
        m_upgradeAsset = asset;
        asset.ShowIcon(m_iconImg, m_iconOutlineImg);
        m_displayedName.Text = asset.displayName;
        m_cardBackGlow.Color = GetRarityInfo()?.colorPreset.lightColor0 ?? m_cardBackGlow.Color;
    }

    public virtual bool IsUnlocked() => m_upgradeAsset.unlockingConditions.AreConditionFulfilled;

    public virtual RarityInfo? GetRarityInfo() => null;

    public virtual void UpdateStatus()
    {
        var isEquipped = m_isEquipedForCurrentMode;
        m_btn.isInteractable = IsUnlocked();
        m_equipedOutlineRectTfm?.SceneObject.SetActive(isEquipped);
        m_selectedOutlineRectTfm.SceneObject.SetActive(m_isUnfolded);
        m_selectedOutlineRectTfm.SetOffsets(
            isEquipped ? new(-28, -80) : new(-14, -22),
            new Vector2(isEquipped ? 28 : 14)
        );
        m_selectedOutlineRoundedImage.Radius = isEquipped ? 48 : 35;
        m_upgradeBtn.SceneObject.SetActive(m_isUnfolded && !m_upgradeAsset.IsMaxedOut());

        // In the gang's view a weapon can be equipped and still be on offer: if slot 1 holds it
        // while slot 2 is selected, the outline shows and the equip button stays, so that slot 2
        // can take it.
        var receiverHoldsIt =
            isEquipped && (InventoryViewSwitch.IsInPlayerMode || m_holderID == HelperInventory.CurrentSelection);
        m_equipBtn?.SceneObject.SetActive(m_isUnfolded && !receiverHoldsIt);
    }

    public virtual void UpdateValues()
    {
        // Levels count from 0, so an upgrade at level 0 is shown as 1.
        m_levelText.Text = $"{Level + 1}";
        var isForSale = IsUnlocked() && !m_upgradeAsset.IsMaxedOut();
        var isAffordable = isForSale && m_upgradeAsset.HasEnoughCurrencyForCurrentUpgrade();
        m_upgradableGO.SetActive(isAffordable);
        // A locked or maxed-out card has nothing to sell, so its price is left as it was; the
        // upgradable mark has already been switched off above.
        if (!isForSale)
            return;

        Price.CurrencyType = m_upgradeAsset.Currency;
        Price.SetValueInstant(m_upgradeAsset.GetCurrentPrice());
        m_upgradeBtn.BlackVeilAddon!.ChangeBlackVeil(isAffordable);
    }

    public void SetUnfold(bool unfold)
    {
        // When the list folds all its cards, this lets only the one that was open refresh itself.
        if (m_isUnfolded == unfold)
            return;

        m_isUnfolded = unfold;
        // The last sibling is drawn over the others. This changes the sibling index but not
        // m_index, which still tells where the card belongs in the grid.
        if (unfold)
            Transform.SetAsLastSibling();
        UpdateStatus();
    }

    /// <summary>
    /// Call this only while the siblings stand in grid order, since an unfolded card is the last
    /// sibling and would store that place as its own.
    /// </summary>
    public void UpdateIndex() => m_index = Transform.SiblingIndex;

    /// <summary>A greyed button still takes the click, to show why it will not sell.</summary>
    public void OnClickUpgrade()
    {
        if (m_upgradeAsset.CanUpgrade())
        {
            // The upgrade comes before the hook, so an override of OnUpgraded already reads the
            // new level.
            m_upgradeAsset.Upgrade();
            OnUpgraded();
            return;
        }

        Price.PlayColorAnimation(GraphicColorAnimation.AnimationType.RedLimitedCountBlink);
        Price.counterDisplay!.DoPunchAnchorPosition();
    }

    protected override void OnCreate()
    {
        m_btn.Subscribe(OnClickUnfoldBtn);
        m_upgradeBtn.Subscribe(OnClickUpgrade);
        m_equipBtn?.Subscribe(OnClickEquip);
        HelperInventory.onHelperSelected += OnHelperSelected;
    }

    /// <summary>
    /// The event is static and would otherwise keep the destroyed card reachable and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroyed() => HelperInventory.onHelperSelected -= OnHelperSelected;

    protected virtual void OnClickUnfoldBtn() => onClickUnfoldAction?.Invoke(this);

    protected virtual void OnClickEquip() { }

    protected virtual void OnHelperSelected(HelperInventory helper) { }

    protected virtual void OnUpgraded() => GiveExperience();

    protected void GiveExperience() =>
        UIFlyToTargetManager.instance.SpawnXP(Transform, GameConfig.current.game.givedExperienceOnUpgrade);
}
