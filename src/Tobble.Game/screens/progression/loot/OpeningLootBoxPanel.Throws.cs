/*
 * Rolls the box and hands out its loot one item a call. Roll keeps its own copy of the result and
 * sizes the grid. ThrowNext then takes the weapon, the vehicle, the soft currency and the scraps
 * in that order, and each ends in Throw, which fills the flying card and the next grid card. Roll
 * has to run before the first throw.
 */
namespace Tobble.UI;

public sealed partial class OpeningLootBoxPanel
{
    private Lootable.Result m_lootboxOutput;
    private List<CurrencyType> m_scrapTypeList = [];

    /// <summary>The next card of the grid.</summary>
    private int m_currentItemRewardIndex;

    /// <summary>How many items are still in the bag.</summary>
    private int m_rewardTypeCount;

    private bool m_rewardContainsSoft;
    private bool m_rewardContainsScrap;

    private void Roll(LootboxData box)
    {
        var loot = gameData.player.OpenLootbox(box);

        // Items are taken out as they are thrown, and the roll itself belongs to the loot table.
        m_lootboxOutput = loot with
        {
            currencies = new(loot.currencies),
        };
        m_scrapTypeList = [.. loot.currencies.Keys.Where(type => type != CurrencyType.SoftCurrency)];
        (m_currentItemRewardIndex, m_rewardTypeCount) = (0, loot.totalLootCount);

        // A row is on when its first card is needed. With 3 cards a row and 4 items, rows 0 and 1
        // pass (0 < 4, 3 < 4) and row 2 doesn't (6 < 4), while cards 0 to 3 are on.
        foreach (var (index, row) in HorizontalLayoutArray.Index())
            row.SetActive(index * CardsPerRow < m_rewardTypeCount);
        foreach (var (index, card) in m_gridCardArray.Index())
            card.SceneObject.SetActive(index < m_rewardTypeCount);
    }

    private void ThrowNext()
    {
        // Call this only while m_rewardTypeCount is above 0, since the last branch takes the first
        // scrap without checking that there is one.
        if (m_lootboxOutput.weapon is { } weapon)
            ThrowWeapon(weapon);
        else if (m_lootboxOutput.vehicle is { } vehicle)
            ThrowVehicle(vehicle);
        else if (m_lootboxOutput.currencies.Remove(CurrencyType.SoftCurrency, out var cash))
            ThrowSoftCurrency(cash.amount);
        else
            ThrowScrap(m_scrapTypeList[0]);
    }

    private void ThrowWeapon(WeaponData weapon)
    {
        // Clearing the field is what moves the next call on to the following kind of loot.
        m_lootboxOutput.weapon = null;
        Throw(weapon.displayName, (card, delay) => card.InitWeapon(weapon, delay));
    }

    private void ThrowVehicle(VehicleArchetype vehicle)
    {
        m_lootboxOutput.vehicle = null;
        Throw(vehicle.vehicleUpgradeAsset.displayName, (card, delay) => card.InitVehicle(vehicle, delay));
    }

    private void ThrowSoftCurrency(ulong amount)
    {
        m_rewardContainsSoft = true;
        Throw(
            gameAssets.currencies[CurrencyType.SoftCurrency].displayName,
            (card, delay) => card.InitSoft(amount, delay)
        );
    }

    private void ThrowScrap(CurrencyType type)
    {
        m_rewardContainsScrap = true;
        // Only the type leaves the list. The amount stays in the dictionary, where the fill below
        // still reads it.
        m_scrapTypeList.Remove(type);
        Throw(
            gameAssets.currencies[type].displayName,
            (card, delay) => card.InitScrap(m_lootboxOutput.currencies[type].amount, type, delay)
        );
    }

    private void Throw(string name, Action<LootBoxRevealCard, float> fillCard)
    {
        m_rewardTypeCount--;
        // The first item opens the bag, and later ones come out of the open bag.
        onBagAnimatorSetTrigger?.Invoke(m_currentItemRewardIndex == 0 ? "Open" : "Throw");
        // The flying card waits before it changes face; the grid card has no such wait. The index
        // moves on only after the trigger above has used it to tell the first throw.
        fillCard(m_flyingRevealCard, m_initCardDelayBeforeThrow);
        fillCard(m_gridCardArray[m_currentItemRewardIndex++], 0);
        m_itemText.Text = name;
        m_itemRTV.SetVisible(true, delay: m_itemTextDelay);
    }
}
