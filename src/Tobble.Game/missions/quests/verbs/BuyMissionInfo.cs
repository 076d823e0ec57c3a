/*
 * Tells a buy mission which event advances it and how much counts as done at the start, both
 * chosen by the kind of context.
 */
namespace Tobble.Mission;

/// <summary>Buy a weapon, a car or an upgrade.</summary>
public sealed class BuyMissionInfo() : MissionInfo(VerbType.Buy)
{
    public override MissionEvent? CountedEvent =>
        contextType switch
        {
            ContextType.Weapon => GameDatas.onWeaponMissionUnlocked,
            ContextType.Car => GameDatas.onCarMissionUnlocked,
            ContextType.Upgrade => UpgradeAsset.onMissionEventUpgraded,
            _ => null,
        };

    /// <summary>
    /// A car mission starts at 1 once any vehicle is unlocked, whichever one it is.
    /// </summary>
    public override ulong MissionStartProgress() =>
        GetCurrentContext() switch
        {
            UpgradeContext context => LevelsAlreadyBought(context.upgrade),
            CarContext => OneIf(Save.player.unlockedVehicleList.Count > 0),
            WeaponContext context => OneIf(Owns(context.weaponData)),
            _ => 0,
        };
}
