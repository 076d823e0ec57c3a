/*
 * Counts levels bought for a weapon or a gang member. Upgrade events are matched by Counts, while
 * other contexts go to the base predicate.
 */
namespace Tobble.Mission;

/// <summary>Level up a weapon or a gang member.</summary>
public sealed class UpgradeMissionInfo() : MissionInfo(VerbType.Upgrade)
{
    public override MissionEvent? CountedEvent =>
        contextType is ContextType.Weapon or ContextType.Helper ? UpgradeAsset.onMissionEventUpgraded : null;

    /// <summary>Targets carry the mission's own kind of context, but the event describes an upgrade.</summary>
    public override bool ContextPredicate(GenericContext other) =>
        other.GetCurrentContext<UpgradeContext>() is { } bought ? Counts(bought) : base.ContextPredicate(other);

    /// <summary>
    /// A helper's progress is capped at the amount asked, so level 8 for an amount of 5 gives 5. A
    /// weapon's level is passed on uncapped.
    /// </summary>
    public override ulong MissionStartProgress() =>
        GetCurrentContext() switch
        {
            HelperContext context => Math.Min(LevelsAlreadyBought(LevelUpgradeOf(context)), context.amount),
            WeaponContext context => LevelsAlreadyBought(context.weaponData),
            _ => 0,
        };

    private static UpgradeAsset? LevelUpgradeOf(HelperContext helper) =>
        GameAssets.current.game.helperArchetypes[helper.id].levelUpgrade;

    /// <summary>
    /// A weapon context with no weapon set matches whichever upgrade was bought. A hub point
    /// accepts upgrades of the Helper type, while another helper context needs its own archetype's
    /// level upgrade.
    /// </summary>
    private bool Counts(UpgradeContext bought) =>
        GetCurrentContext() switch
        {
            WeaponContext context => context.weaponData == null || context.weaponData == bought.upgrade,
            HelperContext { isHubpoint: true } => bought.type == UpgradeAsset.UpgradeEventType.Helper,
            HelperContext context => LevelUpgradeOf(context) == bought.upgrade,
            _ => false,
        };
}
