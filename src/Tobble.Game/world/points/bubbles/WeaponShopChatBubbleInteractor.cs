/*
 * Chooses between two offers for one bubble. ActivationConditions looks at the stored loot boxes
 * and the weapons and leaves its findings in three fields, which Display then reads, so it has to
 * run first, as CheckDisplay sees to. Storing or opening a loot box triggers a new check, in
 * addition to the currency and shop events of the base class.
 */
namespace Tobble;

/// <summary>Offers the best stored loot box, or else the newest weapon that the player can upgrade.</summary>
public sealed class WeaponShopChatBubbleInteractor : AShopChatBubbleInteractor
{
    internal SpriteRenderer m_lootboxSprite = null!;
    internal SpriteRenderer m_weaponSprite = null!;
    internal SpriteRenderer m_weaponOutlineSprite = null!;
    internal SceneObject m_weaponUpgradeObject = null!;
    internal SpriteRenderer m_ray = null!;

    private bool m_gotLootbox;
    private bool m_gotUpgrade;
    private string? m_weaponToUpgrade;

    public static bool CheckPendingWeaponUpgrade(out string? saveKey)
    {
        var assets = GameAssets.current.game;
        // Searches from the end of the unlocked list, so the weapon added last wins. The default
        // weapon is passed over, and the key is null when no weapon qualifies.
        saveKey = GameDatas.current.player.unlockedWeaponList.FindLast(key =>
            key != assets.defaultWeapon.m_saveKey && assets.weaponsDictionary[key].CanUpgrade()
        );
        return saveKey is not null;
    }

    protected override void OnCreate()
    {
        m_rayAutoRotate.rotationSpeed = new Vector3(0, 0, -10);
        GameDatas.onLootboxStored += OnLootboxCountChanged;
        GameDatas.onLootboxOpened += OnLootboxCountChanged;
        base.OnCreate();
    }

    protected override void OnDestroyed()
    {
        GameDatas.onLootboxStored -= OnLootboxCountChanged;
        GameDatas.onLootboxOpened -= OnLootboxCountChanged;
        base.OnDestroyed();
    }

    protected override bool ActivationConditions()
    {
        m_gotLootbox = GameDatas.current.player.storedLootboxes.Count > 0;
        // Looked up even when there is a loot box, so the field never keeps a weapon from an
        // earlier check.
        m_gotUpgrade = CheckPendingWeaponUpgrade(out m_weaponToUpgrade);
        return m_gotLootbox || m_gotUpgrade;
    }

    protected override void Display()
    {
        m_lootboxSprite.SceneObject.SetActive(m_gotLootbox);
        // A loot box takes precedence: with both on offer, the weapon's object stays hidden.
        m_weaponUpgradeObject.SetActive(!m_gotLootbox && m_gotUpgrade);
        if (m_gotLootbox)
            Offer(GameDatas.current.player.GetHihgestRarityLootBox());
        else if (m_gotUpgrade)
            Offer(GameAssets.current.game.weaponsDictionary[m_weaponToUpgrade!]);
        base.Display();
    }

    protected override void Hide()
    {
        // Goes at once, while the bubble itself still takes its time to shrink.
        m_weaponUpgradeObject.SetActive(false);
        base.Hide();
    }

    private void Offer(LootboxData box)
    {
        m_ray.Color = box.rarity.colorPreset.mainColor;
        // HasFlag also matches a box that holds weapons among other things, which then gets the
        // weapon picture.
        m_lootboxSprite.Sprite = box.lootable.type.HasFlag(Lootable.Type.Weapon)
            ? box.rarity.lootboxWeaponSprite
            : box.rarity.lootboxSprite;
    }

    private void Offer(WeaponData weapon)
    {
        m_ray.Color = weapon.rarityInfo.colorPreset.mainColor;
        (m_weaponSprite.Sprite, m_weaponOutlineSprite.Sprite) = (weapon.m_sprite, weapon.m_outlineSprite);
    }

    private void OnLootboxCountChanged(LootboxData lootbox) => CheckDisplay();
}
