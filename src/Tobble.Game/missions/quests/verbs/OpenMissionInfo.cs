/*
 * Counts opened vaults and loot boxes.
 */
namespace Tobble.Mission;

/// <summary>Open a loot box or a vault.</summary>
public sealed class OpenMissionInfo() : MissionInfo(VerbType.Open)
{
    public override MissionEvent? CountedEvent =>
        contextType switch
        {
            ContextType.Vault => Vault.onOpenVaultMissionEvent,
            ContextType.Lootbox => GameDatas.onLootboxOpenMissionEvent,
            _ => null,
        };

    /// <summary>
    /// Only a requirement whose box is among the opened keys starts at 1; a vault mission starts at
    /// 0.
    /// </summary>
    public override ulong MissionStartProgress() => OneIf(CountsAsOpened(GetCurrentContext<LootboxContext>()?.data));
}
