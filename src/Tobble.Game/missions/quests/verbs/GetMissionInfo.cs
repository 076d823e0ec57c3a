/*
 * Maps each thing that can be obtained to the event that reports it, and reads the save to see how
 * much the player already has. The two switches are separate: health, for instance, has an event
 * but no starting progress.
 */
namespace Tobble.Mission;

/// <summary>Come by something: money, a weapon, a gang member, a turf, a level.</summary>
public class GetMissionInfo() : MissionInfo(VerbType.Get)
{
    /// <summary>
    /// For an unlisted context the null makes GetMissionEvent subscribe nothing and the base
    /// ContextPredicate refuse all targets.
    /// </summary>
    public override MissionEvent? CountedEvent =>
        contextType switch
        {
            ContextType.Currency => MissionManager.onCurrencyGot,
            ContextType.ExperienceRoadLevel => GameDatas.onPlayerHasLeveledUp,
            ContextType.Helper => HelperAquisition.onHelperCollectedMissionEvent,
            ContextType.Weapon => GameDatas.onWeaponMissionUnlocked,
            ContextType.Health => HealPlayerPoint.onPlayerHealed,
            ContextType.ClearableSpawner => ProgressionHandler.onHubCapturedMission,
            ContextType.Lootbox => GameDatas.onLootboxPickedUpMissionEvent,
            ContextType.PoliceSearch => PoliceManager.onPoliceSearchLevelChanged,
            ContextType.Collectible => SideQuestInteractableCharacter.onMissionEventCollectibleCollected,
            ContextType.ExperienceRoadReward => ExpRoadPanel.onExpRoadRewardMissionEvent,
            _ => null,
        };

    /// <summary>
    /// Held currency is capped at the amount asked: 800 held for 500 gives 500, and 200 held gives
    /// 200. A quest fails that guard and starts at 0, so only later gains count. A stored loot box
    /// counts for all mission types, an opened one only for a requirement. A collectible whose
    /// anchor is cleared in any world gives the full amount at once.
    /// </summary>
    public override ulong MissionStartProgress() =>
        GetCurrentContext() switch
        {
            CurrencyContext context when missionType != MissionType.Quest => Math.Min(
                Save.currencies[context.currencyType],
                context.amount
            ),
            PlayerLevelContext => (ulong)Save.game.LastExpRoadLevel,
            HelperContext context => OneIf(Save.helper.slots[context.id].isUnlocked),
            WeaponContext context => OneIf(Owns(context.weaponData)),
            ClearableSpawnerContext context => OneIf(IsCleared(Save.game.GetCurrentWorldData(), context.spawnerId)),
            LootboxContext context => OneIf(
                Save.player.storedLootboxes.Exists(box => box.Data == context.data) || CountsAsOpened(context.data)
            ),
            PoliceSearchContext context => OneIf(context.Accepts(PoliceManager.wantedLevel)),
            CollectibleContext context
                when Save.game.worldData.Values.Any(world => IsCleared(world, context.anchorID)) => context.amount,
            ExpRoadRewardContext context => OneIf(
                GameConfig.current.game.expRoadGaugeContent.PlayerHasClaimedRewardAtIndex(context.playerLevel)
            ),
            _ => 0,
        };
}
