namespace Tobble;

/// <summary>The look of one rarity. A box that can hold a weapon shows the weapon variants.</summary>
public class RarityInfo : DataAsset
{
    /// <summary>Higher is rarer.</summary>
    public int priority;
    public ColorChangerPreset colorPreset = null!;
    public Mesh lootboxMesh = null!;
    public Mesh lootboxWeaponMesh = null!;
    public Sprite lootboxSprite = null!;
    public Sprite lootboxOutlineSprite = null!;
    public Sprite lootboxBagBtnSprite = null!;
    public Sprite lootboxWeaponSprite = null!;
}
