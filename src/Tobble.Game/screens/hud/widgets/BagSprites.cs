namespace Tobble.UI;

/// <summary>Picks the pictures of a loot box: one that can hold a weapon has a bag of its own.</summary>
internal static class BagSprites
{
    public static (Sprite? Bag, Sprite? Outline) Of(LootboxData box) =>
        (
            box.lootable.type.HasFlag(Lootable.Type.Weapon) ? box.rarity.lootboxWeaponSprite : box.rarity.lootboxSprite,
            box.rarity.lootboxOutlineSprite
        );
}
