/*
 * Reports boss fights, kills and deaths. BossFight keeps the open fight in currentBossFightKey, so
 * what it sends depends on earlier calls, while the other events only read the state at the moment
 * of the call. EntityKilled and Death describe the other entity through GetEntityType and ZoneOf,
 * and take the player's weapon from PlayerWeapon.
 */
namespace Tobble;

public abstract partial class VornakEvents
{
    public enum BossEvent
    {
        Start,
        Win,
        Lose,
    }

    /// <summary>Every fight is reported as started exactly once before its end.</summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Boss fights state")]
    public static void BossFight(string bossName, BossEvent bossEvent)
    {
        var (game, boss) = (GameDatas.current.game, Format(bossName));
        // A Win for "Big Joe" with no open fight sends a start and then the win. A Start repeated
        // while "big_joe" is open sends nothing.
        if (game.currentBossFightKey != boss)
            Report(BossEvent.Start, openFight: boss);
        if (bossEvent != BossEvent.Start)
            Report(bossEvent, openFight: "");

        void Report(BossEvent action, string openFight)
        {
            game.currentBossFightKey = openFight;
            Send("boss_fight", new() { ["boss_id"] = boss, ["action"] = Lower(action) });
        }
    }

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Entity Killed event")]
    public static void EntityKilled(Entity killedEntity)
    {
        var parameters = new EventParameters
        {
            ["entity_type"] = GetEntityType(killedEntity),
            ["entity_level"] = killedEntity.Level,
            ["entity_zone_index"] = ZoneOf(killedEntity),
        }.With(PlayerWeapon());
        parameters["player_level"] = GameDatas.current.game.LastExpRoadLevel;
        if (killedEntity.Anchor is Hub hub)
            parameters["entity_hub_index"] = hub.ID;
        AnalyticsManager.SendSpamEvent("entity_killed", parameters);
    }

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Death event")]
    public static void Death(Entity? killedBy)
    {
        // A death without a killer sends no event, since the parameters need the killer's type and
        // level.
        if (killedBy == null)
            return;

        var parameters = new EventParameters
        {
            ["enemy_type"] = GetEntityType(killedBy),
            ["enemy_level"] = killedBy.Level,
            ["enemy_zone_index"] = ZoneOf(killedBy),
        }.With(PlayerWeapon());
        parameters["wanted_level"] = PoliceManager.wantedLevel;
        parameters["player_level"] = GameDatas.current.game.LastExpRoadLevel;
        if (killedBy.Anchor is Hub hub)
            parameters["enemy_hub"] = hub.ID;
        Send("death", parameters);
    }

    /// <summary>
    /// The archetype is tested before the faction, so a boss of the gangster faction counts as
    /// "boss". An entity without an archetype is "unknown" even if it has a faction.
    /// </summary>
    public static string GetEntityType(Entity entity) =>
        entity.Archetype switch
        {
            null => "unknown",
            BossArchetype => "boss",
            VehicleArchetype => "car",
            _ => entity.Faction?.type switch
            {
                FactionData.Type.Gangster => "gangster",
                FactionData.Type.Police => "police",
                FactionData.Type.Ally => "ally",
                FactionData.Type.Civilian => "pedestrian",
                _ => "unknown",
            },
        };

    /// <summary>
    /// Gives 0 for an entity without an anchor, or with an anchor that has no linked zone.
    /// </summary>
    private static EventValue ZoneOf(Entity entity) => entity.Anchor?.LinkedZone is { } zone ? zone.ID : (EventValue)0;

    private static EventParameters PlayerWeapon()
    {
        // Falls back to the default weapon when the plugin or the equipped weapon is missing, so
        // that both events still describe a weapon.
        var weapon =
            PlayerEntity.instance.m_targetingPlugin?.equipedWeapon?.Data ?? GameAssets.current.game.defaultWeapon;
        return new() { ["weapon_equiped"] = weapon.m_saveKey, ["weapon_level"] = weapon.GetCurrentLevel() };
    }
}
