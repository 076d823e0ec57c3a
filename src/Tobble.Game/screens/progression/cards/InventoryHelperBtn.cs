/*
 * Routes a click through the gang's selection instead of unfolding the card directly: the click
 * selects the member, and the request to unfold is raised only when onHelperSelected reports this
 * card's slot. A selection made elsewhere therefore takes the same path.
 */
namespace Tobble.UI;

/// <summary>The card of one gang member. It unfolds when he is selected, from here or on the stage.</summary>
public sealed class InventoryHelperBtn : InventoryBtn
{
    internal Label m_healthText = null!;
    internal Label m_offlineEarningText = null!;
    internal int m_helperID;
    internal HelperArchetype m_archetype = null!;

    public int HelperID => m_helperID;

    public override bool IsUnlocked() => GameDatas.current.helper.slots[m_helperID].isUnlocked;

    public override void UpdateValues()
    {
        m_healthText.Text = ProgressionLooks.Short(m_archetype.GetHealthByLevel(Level), 0);
        // The share is a fraction, shown with one decimal at most: 0.125 gives 12.5% and 0.5 gives
        // 50%.
        m_offlineEarningText.Text =
            (m_archetype.GetCurrenCurrenciesPercentage() * 100).ToString("0.#", ApplicationManager.currentCulture)
            + "%";
        base.UpdateValues();
    }

    protected override void OnClickUnfoldBtn() => HelperInventory.AllHelperInventory[m_helperID].Select(false);

    protected override void OnHelperSelected(HelperInventory helper)
    {
        if (helper.ID == m_helperID)
            base.OnClickUnfoldBtn();
    }
}
