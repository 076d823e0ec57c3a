/*
 * Counts entity deaths, with past kills and cleared anchors as a head start.
 */
namespace Tobble.Mission;

/// <summary>Defeat enemies or a boss.</summary>
public sealed class KillMissionInfo() : MissionInfo(VerbType.Kill)
{
    public override MissionEvent CountedEvent => Entity.onMissionEventEntityDeath;

    public override ulong MissionStartProgress()
    {
        if (GetCurrentContext<EntityContext>() is not { } context)
            return 0;
        if (
            context.Tests(EntityContext.MatchingType.Anchor)
            && IsCleared(Save.game.GetCurrentWorldData(), context.anchorID)
        )
            return context.amount;
        // Only a requirement looks back at past kills.
        if (missionType != MissionType.Requirement)
            return 0;

        // With 7 recorded kills and 5 previously counted, an archetype mission starts at 2.
        // Math.Max stops a negative difference from being cast to ulong.
        var kills = Save.game.killedEntities.Count(name => name == context.entityArchetype?.Name);
        return context.Tests(EntityContext.MatchingType.Archetype)
            ? (ulong)Math.Max(0, kills - context.totalEntityPreviouslyKilled)
            : OneIf(context.entityArchetype is BossArchetype && kills > 0);
    }
}
