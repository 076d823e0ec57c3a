/*
 * Builds the rarity grades, each once on first read, with the look of its boxes and weapon cases.
 * Lootboxes picks a grade by using the Rarity column as an index into All.
 */
namespace Tobble.Content;

/// <summary>The four rarities of boxes and weapons.</summary>
public static class Rarities
{
    public static RarityInfo Common => field ??= Grade(0, "Common", Themes.Green);
    public static RarityInfo Rare => field ??= Grade(1, "Rare", Themes.Blue);
    public static RarityInfo Epic => field ??= Grade(2, "Epic", Themes.Purple);
    public static RarityInfo Legendary => field ??= Grade(3, "Legendary", Themes.Gold);

    /// <summary>Lowest first.</summary>
    public static RarityInfo[] All => [Common, Rare, Epic, Legendary];

    /// <summary>
    /// The priority is also the index into both icon lists, so it must match the grade's place in
    /// All: Epic, 2, takes Icons.Bags[2] and Icons.WeaponBags[2].
    /// </summary>
    private static RarityInfo Grade(int priority, string name, ColorChangerPreset theme) =>
        new()
        {
            Name = name,
            priority = priority,
            colorPreset = theme,
            lootboxMesh = PropModels.LootBag(theme.mainColor),
            lootboxWeaponMesh = PropModels.WeaponCase(theme.mainColor),
            lootboxSprite = Icons.Bags[priority],
            lootboxBagBtnSprite = Icons.Bags[priority],
            lootboxOutlineSprite = Icons.OutlineOf(Icons.Bags[priority]),
            lootboxWeaponSprite = Icons.WeaponBags[priority],
        };
}
