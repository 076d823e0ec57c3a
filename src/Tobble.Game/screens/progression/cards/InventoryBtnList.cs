namespace Tobble.UI;

/// <summary>One grid of cards, of which at most one is unfolded.</summary>
public sealed class InventoryBtnList : Component
{
    internal GridLayout m_gridLayoutGroup = null!;
    internal List<InventoryBtn> m_btnList = [];
    internal List<InventoryFakeBtn> m_fakeBtnList = [];

    /// <summary>How much taller the list is than its rows, for the buttons that a card of the last row unfolds.</summary>
    internal float m_footRoom;

    /// <summary>The size, the spacing and the blanks that the list was authored with, for a tall window.</summary>
    private Vector2 m_tallSize;

    private Vector2 m_tallSpacing;

    private int m_tallBlankCount;

    private readonly Dictionary<UpgradeAsset, InventoryBtn> m_btnDictionary = [];

    /// <summary>Raised after a card has been folded or unfolded.</summary>
    public event Action<UpgradeAsset>? onClickUnfold;

    public GridLayout GridLayout => m_gridLayoutGroup;
    public List<InventoryBtn> BtnList => m_btnList;
    public IReadOnlyDictionary<UpgradeAsset, InventoryBtn> BtnDictionary => m_btnDictionary;

    public void UpdateAllBtns()
    {
        foreach (var card in m_btnList)
        {
            card.UpdateStatus();
            card.UpdateValues();
        }
    }

    public void OnClickBtnUnfold(InventoryBtn card)
    {
        var unfolds = !card.IsUnfolded;
        UnflodAll();
        card.SetUnfold(unfolds);
        onClickUnfold?.Invoke(card.UpgradeAsset);
    }

    public void UnflodAll() => m_btnList.ForEach(static card => card.SetUnfold(false));

    private void ShowBlanks(int count)
    {
        for (var i = 0; i < m_fakeBtnList.Count; i++)
            m_fakeBtnList[i].SceneObject.SetActive(i < count);
    }

    public void SetLayoutGroupState(bool enabled) => m_gridLayoutGroup.Enabled = enabled;

    /// <summary>
    /// Takes a width, with as many rows as its cards then need, as many blanks as fill the last of them, and rows that
    /// follow each other at that pitch; without one, the authored size, spacing and blanks.
    /// </summary>
    public void FitToWidth(float? width, float rowPitch)
    {
        var rect = (RectTransform)Transform;
        if (width is not { } wide)
        {
            rect.SizeDelta = m_tallSize;
            m_gridLayoutGroup.Spacing = m_tallSpacing;
            ShowBlanks(m_tallBlankCount);
            return;
        }

        m_gridLayoutGroup.Spacing = m_tallSpacing.WithY(rowPitch - m_gridLayoutGroup.CellSize.Y);
        rect.SizeDelta = rect.SizeDelta.WithX(wide);
        var columns = m_gridLayoutGroup.PerRow;
        var blanks = Math.Min((columns - m_btnList.Count % columns) % columns, m_fakeBtnList.Count);
        ShowBlanks(blanks);
        var rows = (m_btnList.Count + blanks + columns - 1) / columns;
        rect.SizeDelta = rect.SizeDelta.WithY(rows * rowPitch + m_footRoom);
    }

    /// <summary>
    /// Puts the cards back in their stored places among their siblings, for a layout; an unfolded card, which is drawn
    /// over the others, goes back on top with <see cref="BringUnfoldedToFront"/>.
    /// </summary>
    public void PutCardsInOrder()
    {
        foreach (var card in m_btnList.OrderBy(static card => card.Index))
            card.Transform.SetAsLastSibling();
        m_fakeBtnList.ForEach(static blank => blank.Transform.SetAsLastSibling());
    }

    public void BringUnfoldedToFront() => m_btnList.Find(static card => card.IsUnfolded)?.Transform.SetAsLastSibling();

    /// <summary>Authoring.</summary>
    public void DestroyAllBtns()
    {
        if (m_btnList.Count == 0)
            return;

        foreach (var child in Transform.Children.ToList())
            Scene.DestroyNow(child.SceneObject);
        m_btnList.Clear();
        m_fakeBtnList.Clear();
    }

    protected override void OnCreate()
    {
        (m_tallSize, m_tallSpacing) = (((RectTransform)Transform).SizeDelta, m_gridLayoutGroup.Spacing);
        m_tallBlankCount = m_fakeBtnList.Count(static blank => blank.SceneObject.ActiveSelf);
        foreach (var card in m_btnList)
        {
            card.onClickUnfoldAction += OnClickBtnUnfold;
            m_btnDictionary.TryAdd(card.UpgradeAsset, card);
        }
    }
}
