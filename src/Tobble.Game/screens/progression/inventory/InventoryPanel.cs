namespace Tobble.UI;

/// <summary>A pausing panel of upgrade cards under the inventory stage, for the player or for the gang.</summary>
public abstract partial class InventoryPanel : AUIPanel
{
    /// <summary>In a tall window; a wide one has room for more.</summary>
    public const int CardsPerRow = 3;

    public const float RowHeight = 486;

    internal InventoryViewSwitch m_inventoryViewSwitch = null!;
    internal TobbleButton m_closeBtn = null!;
    internal ScrollView m_contentScrollRect = null!;
    internal SizeFitter m_contentSizeFitter = null!;
    internal InventoryBtnList[] m_inventoryBtnList = [];

    /// <summary>
    /// How far the cards keep from the sides of a window wider than it is high, whose rows hold as many cards as there is
    /// room for; 0 keeps the authored rows there too.
    /// </summary>
    internal float m_wideSideMargin;

    private int m_currentListIndex;

    /// <summary>The window that the cards were last laid out for.</summary>
    private Vector2 m_cardsFittedTo;

    /// <summary>How far apart the rows of cards lie: a row's height in a tall window, and the view's in a wide one.</summary>
    private float m_rowPitch = RowHeight;

    private InventoryBtnList ShownList => m_inventoryBtnList[m_currentListIndex];

    /// <summary>Raised when the canvas of an inventory panel is switched on.</summary>
    public static event Action? onOpen;

    /// <summary>Raised at the end of an inventory panel's hide.</summary>
    public static event Action? onClose;

    public void OnEquipementSwitch() => SwitchBtnList(InventoryViewSwitch.IsInPlayerMode ? 0 : 1);

    public void SwitchBtnList(int index)
    {
        if (m_inventoryBtnList.Length < 2)
            return;

        m_currentListIndex = index;
        for (var i = 0; i < m_inventoryBtnList.Length; i++)
            m_inventoryBtnList[i].SceneObject.SetActive(i == index);
    }

    public void OnClickCloseBtn() =>
        UIManager.instance.OpenPanelWithFade<GamePanel>(
            () => CameraManager.instance.activeCamera?.UnFocus(),
            FadeEffect.FreezeScreen
        );

    public float GetScrollOffset(UpgradeAsset asset) =>
        ShownList.BtnDictionary.TryGetValue(asset, out var card)
            ? card.Index / ShownList.GridLayout.PerRow * m_rowPitch
            : 0;

    public void SnapScrollToAsset(UpgradeAsset asset)
    {
        m_contentScrollRect.StopMovement();
        m_contentScrollRect.Content.AnchoredPosition = new Vector2(0, GetScrollOffset(asset));
    }

    public void SmoothScrollToAsset(UpgradeAsset asset) =>
        m_contentScrollRect
            .Content.TweenAnchoredPosition(new Vector2(0, GetScrollOffset(asset)), 0.5f)
            .WithEase(Ease.OutExpo)
            .On(Clock.Real);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeBtn.Subscribe(OnClickCloseBtn);
        foreach (var list in m_inventoryBtnList)
        {
            m_childrenLayoutList.Remove(list.GridLayout);
            list.onClickUnfold += SnapScrollToAsset;
        }
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>The switch may fall back to the player's view as the canvas comes on, so the stage is told afterwards.</summary>
    protected override void OnEnableCanvas()
    {
        base.OnEnableCanvas();
        onOpen?.Invoke();
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        InventoryViewSwitch.onEquipementSwitch += OnEquipementSwitch;
    }

    protected override void OnDisableCanvas()
    {
        base.OnDisableCanvas();
        StopListening();
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        FitCardsToWindow();
        UpdateAllBtns();
        OnEquipementSwitch();
        yield return RealDelay(delay);
        Time.Scale = 0;
        yield return Transition(true, instant);
        OnShowFinished();
    }

    protected override void OnShowFinished()
    {
        SetCardsLaidOut(false);
        CanClick = true;
        CheckTutorial(0);
    }

    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        if (UIManager.instance.currentPanel is not OpeningLootBoxPanel)
            Time.Scale = 1;
        CameraManager.instance.activeCamera?.ReleaseFocus();
        onClose?.Invoke();
    }

    /// <summary>A window that changes shape under the panel gets its rows of cards laid out again.</summary>
    protected override void Tick()
    {
        if (CanvasEnabled)
            FitCardsToWindow();
    }

    /// <summary>The grids are off while the panel is in use, so that a card can be drawn on top without moving.</summary>
    protected void SetCardsLaidOut(bool laidOut)
    {
        m_contentSizeFitter.Enabled = laidOut;
        foreach (var list in m_inventoryBtnList)
            list.SetLayoutGroupState(laidOut);
    }

    /// <summary>
    /// Gives the lists the width of the window, or their own in a tall one, and lays their cards out in it in the order
    /// that they were last given, whether the grids are on or off.
    /// </summary>
    private void FitCardsToWindow()
    {
        if (Screen.Size == m_cardsFittedTo)
            return;

        m_cardsFittedTo = Screen.Size;
        float? width =
            Screen.IsWide && m_wideSideMargin > 0
                ? m_contentScrollRect.RectTransform.Size.X - 2 * m_wideSideMargin
                : null;
        var (content, wasLaidOut) = (m_contentScrollRect.Content, m_contentSizeFitter.Enabled);
        var firstInView = (int)MathF.Round(content.AnchoredPosition.Y / m_rowPitch) * ShownList.GridLayout.PerRow;

        // A wide window's view holds one row: its rows lie a whole view apart, and it pages through them, so that it
        // never rests between two or shows the frame of a card in the row above or the badge of one in the row below.
        m_rowPitch = width is null ? RowHeight : MathF.Max(RowHeight, m_contentScrollRect.Viewport.Size.Y);
        m_contentScrollRect.Step = width is null ? 0 : m_rowPitch;
        foreach (var list in m_inventoryBtnList)
        {
            list.FitToWidth(width, m_rowPitch);
            list.PutCardsInOrder();
        }
        SetCardsLaidOut(true);
        foreach (var list in m_inventoryBtnList)
            Layouts.Rebuild((RectTransform)list.Transform);
        Layouts.Rebuild(m_contentScrollRect.Content);
        foreach (var list in m_inventoryBtnList)
            list.BringUnfoldedToFront();
        SetCardsLaidOut(wasLaidOut);

        // The row that held the first card in view comes to the top again, as far as the cards reach.
        var end = MathF.Max(0, content.Size.Y - m_contentScrollRect.Viewport.Size.Y);
        m_contentScrollRect.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition.WithY(
            Math.Clamp(firstInView / ShownList.GridLayout.PerRow * m_rowPitch, 0, end)
        );
    }

    private void OnCurrencyChanged(CurrencyType type) => UpdateAllBtns();

    private void UpdateAllBtns() => Array.ForEach(m_inventoryBtnList, static list => list.UpdateAllBtns());

    private void StopListening()
    {
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        InventoryViewSwitch.onEquipementSwitch -= OnEquipementSwitch;
    }
}
