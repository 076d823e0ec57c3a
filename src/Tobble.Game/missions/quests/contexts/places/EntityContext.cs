/*
 * Describes enemies to defeat, with triggerType choosing which of the fields are compared. The
 * tests that are switched on must all pass.
 */
namespace Tobble.Mission;

/// <summary>Entities of some archetype, level, faction or spawner.</summary>
public sealed class EntityContext : QuantifiableContext
{
    /// <summary>
    /// With None every test is skipped and any entity matches. Archetype and Level together make 3.
    /// </summary>
    public MatchingType triggerType;
    public EntityArchetype? entityArchetype;
    public int totalEntityPreviouslyKilled;
    public FactionData? entityFaction;
    /// <summary>
    /// Counted from zero: a value of 4 is worded as level 5, and 0 leaves the level out of the
    /// title.
    /// </summary>
    public int entityLevel;
    public bool acceptHigherLevel = true;
    public string? anchorID;

    /// <summary>Which tests apply. A boss passes neither the level nor the faction test.</summary>
    [Flags]
    public enum MatchingType
    {
        None = 0,
        Archetype = 1,
        Level = 2,
        Anchor = 4,
        Faction = 8,
        Everything = -1,
    }

    /// <summary>
    /// Looks at the archetype asked for here, not at the held one.
    /// </summary>
    private bool IsBoss => entityArchetype is BossArchetype;

    public override ContextType Kind => ContextType.Entity;

    public override string ContextWording() =>
        entityArchetype is BossArchetype boss
            ? $"Defeat <color=#FF3D3D>{boss.bossName}</color>"
            : $"Kill {amount}{(entityLevel > 0 ? $" lvl {entityLevel + 1}" : "")} <color=#FF3D3D>Enemies</color> ";

    /// <summary>
    /// A null archetype accepts any, while faction and anchor must be equal even when null. A boss
    /// context must leave the Level and Faction flags unset, or nothing can satisfy it.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<EntityContext>() is { } other
        && (!Tests(MatchingType.Archetype) || entityArchetype == null || entityArchetype == other.entityArchetype)
        && (!Tests(MatchingType.Level) || (!IsBoss && AcceptsLevel(other.entityLevel)))
        && (!Tests(MatchingType.Faction) || (!IsBoss && entityFaction == other.entityFaction))
        && (!Tests(MatchingType.Anchor) || anchorID == other.anchorID);

    public bool Tests(MatchingType test) => (triggerType & test) != 0;

    /// <summary>
    /// With entityLevel 3, a level 5 enemy passes only if higher levels are accepted.
    /// </summary>
    private bool AcceptsLevel(int level) => acceptHigherLevel ? level >= entityLevel : level == entityLevel;
}
