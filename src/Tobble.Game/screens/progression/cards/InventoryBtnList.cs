namespace Tobble.UI;

/// <summary>One grid of cards, of which at most one is unfolded.</summary>
public sealed class InventoryBtnList : Component
{
    internal GridLayout m_gridLayoutGroup = null!;
    internal List<InventoryBtn> m_btnList = [];
    internal List<InventoryFakeBtn> m_fakeBtnList = [];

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

    public void SetLayoutGroupState(bool enabled) => m_gridLayoutGroup.Enabled = enabled;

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
        foreach (var card in m_btnList)
        {
            card.onClickUnfoldAction += OnClickBtnUnfold;
            m_btnDictionary.TryAdd(card.UpgradeAsset, card);
        }
    }
}
