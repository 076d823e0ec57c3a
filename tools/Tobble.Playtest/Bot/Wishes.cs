/*
 * Works out, from the current objective and the save, which upgrades to buy next and which fighter
 * to rearm. Required turns the objective into one upgrade, Affordable puts it ahead of the
 * cheapest useful ones, and Rearming deals the unlocked weapons out by worth. Nothing is stored or
 * bought here: each read computes afresh, so an answer is out of date once the save changes.
 */
using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

/// <summary>What the bot wants from the shops: first what its mission asks for, and then the cheapest gain.</summary>
internal static class Wishes
{
    /// <summary>The slot that stands for the player himself.</summary>
    public const int Self = -1;

    private static GameAssets.Game Catalogue => GameAssets.current.game;

    /// <summary>The upgrade that the mission cannot be done without.</summary>
    public static UpgradeAsset? Required =>
        (Objective?.verb, Objective?.GetCurrentContext()) switch
        {
            (VerbType.Buy, UpgradeContext context) => context.upgrade,
            (VerbType.Upgrade, WeaponContext context) => context.weaponData,
            (VerbType.Upgrade, HelperContext) => Cheapest(GangLevels),
            (VerbType.Spend, CurrencyContext { currencyType: CurrencyType.SoftCurrency }) => Cheapest(
                Useful.Where(upgrade => upgrade.Currency == CurrencyType.SoftCurrency)
            ),
            _ => null,
        };

    /// <summary>Nothing is bought with a currency that the mission needs saved up.</summary>
    public static IEnumerable<UpgradeAsset> Affordable
    {
        get
        {
            var required = Required;
            // A car is paid for in soft currency, so that is held back whatever Required gives.
            // With no required upgrade this is null and no currency is held back.
            var saved = Objective is { verb: VerbType.Buy, contextType: ContextType.Car }
                ? CurrencyType.SoftCurrency
                : required?.Currency;
            // Sorting comes before DistinctBy, which thus keeps the cheapest of each currency. The
            // required upgrade joins after the saving filter, so its own currency does not bar it.
            // CanUpgrade comes last: if the cheapest fails it, no dearer one of that currency
            // steps in.
            return Useful
                .Where(upgrade => upgrade.Currency != saved)
                .OrderBy(Dearness)
                .DistinctBy(upgrade => upgrade.Currency)
                .Prepend(required)
                .OfType<UpgradeAsset>()
                .Where(upgrade => upgrade.CanUpgrade());
        }
    }

    /// <summary>The first fighter who should hold a better weapon than he does.</summary>
    public static (int Slot, WeaponData Weapon)? Rearming
    {
        get
        {
            var ordered = Objective is { verb: VerbType.Equip }
                ? Objective.GetCurrentContext<WeaponContext>()?.weaponData
                : null;
            var weapons = Save.player.unlockedWeaponList.Select(key => Catalogue.weaponsDictionary[key]);
            // The ordered weapon outranks any worth, so it goes to the player, who is first in the
            // line.
            var best = weapons.OrderByDescending(weapon => weapon == ordered ? float.MaxValue : Worth(weapon));
            // Zip gives the best weapon to the player, the second to the first unlocked slot, and
            // so on, and stops at the shorter list.
            foreach (var (slot, weapon) in Gang.Prepend(Self).Zip(best))
                if (HeldBy(slot) != weapon && weapon != Catalogue.defaultWeapon)
                    return (slot, weapon);
            return null;
        }
    }

    private static IEnumerable<int> Gang =>
        Enumerable.Range(0, Save.helper.slots.Length).Where(slot => Save.helper.slots[slot].isUnlocked);

    /// <summary>
    /// A slot's number also picks its archetype, so the two lists must keep the same order.
    /// </summary>
    private static IEnumerable<UpgradeAsset> GangLevels =>
        Gang.Select(slot => Catalogue.helperArchetypes[slot].levelUpgrade!);

    private static IEnumerable<UpgradeAsset> Useful =>
        GangLevels
            .Concat([Catalogue.playerHealthUpgrade, Catalogue.playerCriticalUpgrade])
            .Concat(Gang.Prepend(Self).Select(HeldBy).Where(weapon => weapon != Catalogue.defaultWeapon))
            .Where(upgrade => !upgrade.IsMaxedOut() && upgrade.unlockingConditions.AreConditionFulfilled);

    private static WeaponData HeldBy(int slot) =>
        Catalogue.weaponsDictionary[slot == Self ? Save.player.weaponEquiped : Save.helper.slots[slot].weaponEquiped];

    private static UpgradeAsset? Cheapest(IEnumerable<UpgradeAsset> upgrades) =>
        upgrades.MinBy(upgrade => upgrade.GetCurrentPrice());

    /// <summary>
    /// Only the ranking changes, not the price: a helper's weapon at 100 counts as 300 and comes
    /// after a health upgrade at 250.
    /// </summary>
    private static float Dearness(UpgradeAsset upgrade) =>
        upgrade.GetCurrentPrice() * (upgrade is WeaponData && upgrade != HeldBy(Self) ? 3f : 1);

    private static float Worth(WeaponData weapon) => weapon.GetCurrentDPS() * weapon.range;
}
