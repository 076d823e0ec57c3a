/*
 * Searches for an upgrade each time the base class checks the bubble, and keeps the result in
 * m_currentUpgrade for Display to draw. The search is static, so it can also be asked without a
 * bubble.
 */
namespace Tobble;

/// <summary>Offers the first upgrade of the player or his gang that he can pay for.</summary>
public sealed class CharacterChatBubbleInteractor : AShopChatBubbleInteractor
{
    internal SpriteRenderer m_sprite = null!;
    internal SpriteRenderer m_outlineSprite = null!;

    private UpgradeAsset? m_currentUpgrade;

    public static bool CheckPendingUpgrade(out UpgradeAsset? upgrade)
    {
        var assets = GameAssets.current.game;
        // Health goes before critical, and both before the helpers, as ??= below fills the result
        // only while it is null.
        upgrade = IfOnOffer(assets.playerHealthUpgrade) ?? IfOnOffer(assets.playerCriticalUpgrade);
        // Slots and archetypes are paired by position, and whichever list is longer has its
        // surplus ignored.
        foreach (var (slot, archetype) in GameDatas.current.helper.slots.Zip(assets.helperArchetypes))
            if (slot.isUnlocked && archetype.levelUpgrade!.CanUpgrade())
                upgrade ??= archetype.levelUpgrade;
        return upgrade != null;

        static UpgradeAsset? IfOnOffer(UpgradeAsset asset) =>
            asset.HasEnoughCurrencyForCurrentUpgrade() && asset.unlockingConditions.AreConditionFulfilled
                ? asset
                : null;
    }

    protected override bool ActivationConditions() => CheckPendingUpgrade(out m_currentUpgrade);

    protected override void Display()
    {
        if (m_currentUpgrade != null)
            (m_sprite.Sprite, m_outlineSprite.Sprite) = (m_currentUpgrade.m_sprite, m_currentUpgrade.m_outlineSprite);
        base.Display();
    }
}
