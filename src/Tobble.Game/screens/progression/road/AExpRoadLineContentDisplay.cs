namespace Tobble.UI;

/// <summary>One line of the experience road: what a level needs, and the bag and the outfit that it offers.</summary>
public abstract partial class AExpRoadLineContentDisplay : Component
{
    private const float UnreachedAlpha = 0.5f;

    public Image backColorImg = null!;
    internal Label? m_neededCurrencyText;

    /// <summary>Its anchored Y is where in the line the level is reached.</summary>
    internal Image? m_horizontalLine;

    internal Color[] m_lineColorIdlePassedArray = [];
    internal Color m_neededCurrencyPassedColor;
    internal EmblemDisplayUI? m_emblemDisplay;
    internal GenericDisplay? m_bagGenericDisplay;
    internal TobbleButton? m_bagBtn;
    internal GenericDisplay? m_skinGenericDisplay;
    internal TobbleButton? m_skinBtn;
    internal RectTransformAnimation? m_bagTickRectTransform;
    internal List<ARectTransformVisibility> m_rectTfmVisibilityList = [];
    internal List<RectTransformAnimation> m_rectTransformAnimationList = [];

    /// <summary>Where in the line the level is reached in a window wider than it is high; 0 keeps the one place.</summary>
    internal float m_wideRuleHeight;

    private float m_ruleHeight;
    private int m_lineIndex;
    private ExpRoadPanel? m_expRoadPanel;

    /// <summary>With the index of the rank.</summary>
    public static event Action<int>? onClickSkin;

    public EmblemDisplayUI? emblemOnGauge { get; protected set; }
    public RectTransform RectTfm => (RectTransform)Transform;
    public ExpRoadGaugeContent.LevelInfo LevelInfo => ExpRoadPanel.GaugeContent.levelInfoList[m_level];
    public ExpRoadGaugeContent.RankInfo RankInfo => LevelInfo.RankInfo;
    public ulong NeededExpValue => LevelInfo.expValueNeeded;
    public bool LevelIsPassed => GameDatas.current.game.LastExpRoadLevel >= m_level;
    public bool PlayerHasClaimRewards => ExpRoadPanel.GaugeContent.PlayerHasClaimedRewardAtIndex(m_level);

    /// <summary>The background is stretched over the line, and follows.</summary>
    public Vector2 SizeDelta
    {
        get => RectTfm.SizeDelta;
        set => RectTfm.SizeDelta = value;
    }

    protected int m_level { get; private set; }
    protected ExpRoadPanel Panel => m_expRoadPanel ??= UIManager.instance.GetPanel<ExpRoadPanel>();

    public virtual float GetLineYPos() =>
        Panel.InstantiatedAllLineList.Take(m_lineIndex).Sum(line => line.SizeDelta.Y)
        + (m_horizontalLine?.RectTransform.AnchoredPosition.Y ?? 0);

    public virtual void Init(int level, int lineIndex, ExpRoadPanel panel)
    {
        m_ruleHeight = m_horizontalLine?.RectTransform.AnchoredPosition.Y ?? 0;
        Place(level, lineIndex, panel);
        m_emblemDisplay!.SetLevel(level);
        LevelInfo.lootboxData.ShowBag(m_bagGenericDisplay!.iconImg, m_bagGenericDisplay.iconOutlineImg);
        if (m_skinBtn != null)
            InitSkin(m_skinBtn, m_skinGenericDisplay!);
        m_neededCurrencyText!.Text = ProgressionLooks.Short(NeededExpValue, 2);
        UpdateInfo();
    }

    public virtual void UpdateInfo()
    {
        var (passed, claimed) = (LevelIsPassed, PlayerHasClaimRewards);
        m_horizontalLine!.Color = m_lineColorIdlePassedArray[passed ? 1 : 0];
        m_neededCurrencyText!.Color = passed ? m_neededCurrencyPassedColor : Color.White;

        m_bagBtn!.isInteractable = passed && !claimed;
        m_bagBtn.SetEquipped(claimed);
        m_bagBtn.SetHighlighted(passed && !claimed);
        m_bagGenericDisplay!.rectTransformAnimation!.SetScaleLoopActive(passed && !claimed);
        m_bagGenericDisplay.iconImg.Alpha = passed ? 1 : UnreachedAlpha;
        if (m_skinBtn == null)
            return;

        var isWorn = GameDatas.current.player.skin == LevelInfo.rankIndex;
        m_skinGenericDisplay!.iconImg.Alpha = passed ? 1 : UnreachedAlpha;
        m_skinBtn.SetEquipped(isWorn);
        m_skinBtn.isInteractable = passed && !isWorn;
    }

    public virtual void OnLevelUp()
    {
        m_rectTransformAnimationList.ForEach(static animation => animation.DoPunchScale());
        m_emblemDisplay!.DoAllLevelUpAnims();
        var wasClaimable = m_bagBtn!.isInteractable;
        UpdateInfo();
        if (wasClaimable)
            return;

        if (m_bagBtn.isInteractable)
            m_bagGenericDisplay!.rectTransformAnimation!.DoPunchScale();
        if (m_skinBtn is { isInteractable: true })
            m_skinGenericDisplay!.rectTransformAnimation!.DoPunchScale();
    }

    public virtual void BagOpenedAnimation() => m_bagTickRectTransform?.DoScale();

    /// <summary>
    /// Takes the height that the line has in a window of the shape that it is now, and the place of its rule, before the
    /// road is stacked: the rule moves with the stack, never before it, since every height on the road is measured from
    /// it.
    /// </summary>
    public virtual void FitToWindow()
    {
        if (m_horizontalLine is null || m_wideRuleHeight == 0)
            return;
        var rule = m_horizontalLine.RectTransform;
        rule.AnchoredPosition = rule.AnchoredPosition.WithY(Screen.IsWide ? m_wideRuleHeight : m_ruleHeight);
    }

    /// <summary>Puts what the line shows on the gauge at the line's place, once the road has been stacked.</summary>
    public virtual void PlaceOnGauge() { }

    public virtual void SetVisible(bool visible, float? duration = null) =>
        m_rectTfmVisibilityList.ForEach(animator => animator.SetVisible(visible, duration));

    /// <summary>Not while the gauge moves: its end may start a tutorial, which needs the road on show.</summary>
    public void OnClickBag()
    {
        if (!Panel.CanClick || PlayerHasClaimRewards)
            return;

        Panel.lastBagOpenIndex = m_level;
        UIManager
            .instance.OpenPanelWithFade<OpeningLootBoxPanel>(effect: FadeEffect.FreezeScreen)
            .Init(LevelInfo.lootboxData, Panel);
        GameDatas.current.game.expRoadRewardClaimedIndexList.Add(m_level);
    }

    public void OnClickSkin()
    {
        m_skinBtn!.PlayClickPS();
        m_skinBtn.DoPunchScale();
        onClickSkin?.Invoke(LevelInfo.rankIndex);
    }

    protected override void OnCreate()
    {
        m_bagBtn?.Subscribe(OnClickBag);
        m_skinBtn?.Subscribe(OnClickSkin);
    }

    protected void Place(int level, int lineIndex, ExpRoadPanel panel) =>
        (m_level, m_lineIndex, m_expRoadPanel) = (level, lineIndex, panel);

    private void InitSkin(TobbleButton button, GenericDisplay display)
    {
        var (sprites, rank) = (GameAssets.current.ui, LevelInfo.rankIndex);
        if (rank >= sprites.playerSkinSpriteOutlineArray.Length - 1)
        {
            button.SceneObject.SetActive(false);
            return;
        }

        display.iconImg.Sprite = sprites.playerSkinSpriteArray[rank];
        display.iconOutlineImg?.Sprite = sprites.playerSkinSpriteOutlineArray[rank];
        if (rank == 0)
            display.Transform.Parent!.Position = m_bagGenericDisplay!.Transform.Parent!.Position;
    }
}
