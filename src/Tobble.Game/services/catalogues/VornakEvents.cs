/*
 * Names the game's events, builds their parameters and passes them to Send. Labels go through
 * Format only where a method does so; elsewhere the caller decides the spelling. FTUEProgression
 * takes another path: it remembers the last started step in GameDatas and calls
 * LocalAnalytics.ByteBrew itself. SettingsChanged and WantedLevelChanged take no arguments and
 * read the current state, so they must be called after the change.
 */
namespace Tobble;

/// <summary>The game's own events.</summary>
public abstract partial class VornakEvents : AnalyticsEvent
{
    /// <summary>
    /// The comparison with it is strict, so a volume of exactly this value counts as disabled.
    /// </summary>
    private const float QuietestAudible = 0.01f;

    /// <summary>
    /// The member names are sent in lower case as the action, so renaming one changes the reported
    /// value.
    /// </summary>
    public enum HubEvent
    {
        Conquered,
        Lose,
    }

    public enum WeaponEvent
    {
        Unlocked,
        Equiped,
    }

    public enum HelperEvent
    {
        Saved,
        Death,
        Follow,
    }

    public enum QuestEvent
    {
        Start,
        End,
    }

    public enum CarEvent
    {
        Unlocked,
        Ride,
        Theft,
        Sell,
    }

    /// <summary>
    /// A handler without a linked zone gives a null zone_index, because the ?. skips the call to
    /// ToLowerInvariant as well.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Hub event")]
    public static void Hub(ProgressionHandler handler, HubEvent areaEvent) =>
        Send(
            "hub",
            new() { ["zone_index"] = handler.LinkedZone?.ID.ToLowerInvariant(), ["action"] = Lower(areaEvent) }
        );

    /// <summary>
    /// The name goes through Format, so "Big Gun" becomes "big_gun", while target is sent as the
    /// caller wrote it.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Weapon event")]
    public static void Weapon(string weaponName, WeaponEvent weaponEvent, string target) =>
        Send(
            "weapon",
            new()
            {
                ["weapon_name"] = Format(weaponName),
                ["action"] = Lower(weaponEvent),
                ["target"] = target,
            }
        );

    /// <summary>
    /// The action keeps its capital, as in "Saved", because Format returns a plain identifier as it
    /// stands, where Lower would give "saved".
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Helper event", 3)]
    public static void Helper(string helperId, HelperEvent helperEvent) =>
        Send("helper", new() { ["helper_id"] = helperId, ["action"] = Format(helperEvent.ToString()) });

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "NPC Quest event")]
    public static void NPCQuest(int npcID, string questName, QuestEvent questEvent) =>
        Send(
            "npc_quest",
            new()
            {
                ["npc_id"] = npcID,
                ["quest_name"] = Format(questName),
                ["action"] = Lower(questEvent),
            }
        );

    /// <summary>
    /// The price is part of the event for each action, and is 0 when the caller gives none.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Car event")]
    public static void Car(string carName, CarEvent carEvent, ulong price = 0) =>
        Send(
            "car",
            new()
            {
                ["car_name"] = carName,
                ["action"] = Lower(carEvent),
                ["price"] = price,
            }
        );

    [AnalyticsEvent(AnalyticsEventType.Optional, "Gang upgrade events")]
    public static void GangUpgrade(string upgradeType, int level) =>
        Send("gang_upgrade", new() { ["upgrade_type"] = Format(upgradeType), ["level"] = level });

    /// <summary>
    /// The area index is only lower-cased, so blanks and brackets in it stay, unlike in a label
    /// that goes through Format.
    /// </summary>
    public static void TurfMoneyCollected(string areaIndex, ulong amount) =>
        Send("turf_money_collected", new() { ["area_index"] = areaIndex.ToLowerInvariant(), ["amount"] = amount });

    /// <summary>A step that is started again, after a restart, is reported only once.</summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "FTUE Progression")]
    public static void FTUEProgression(string stepName, ProgressionType progressionType)
    {
        var step = Format(stepName);
        if (progressionType == ProgressionType.Started)
        {
            // Only the last started step is remembered: starting a, a, b and a reports a, b and a.
            // Completed steps skip this check and are reported on each call.
            if (GameDatas.current.lastMissionStepStartedEvent == step)
                return;
            GameDatas.current.lastMissionStepStartedEvent = step;
        }
        LocalAnalytics.ByteBrew.Call(
            "progression",
            progressionType.ToString(),
            new() { ["category"] = "Tutorial", ["step"] = step }
        );
    }

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Settings changed")]
    public static void SettingsChanged()
    {
        var app = GameDatas.current.app;
        Send(
            "settings",
            new()
            {
                ["music"] = State(app.musicVolume > QuietestAudible),
                ["sounds"] = State(app.sfxVolume > QuietestAudible),
                ["haptics"] = State(Haptics.Enabled),
            }
        );

        static string State(bool isOn) => isOn ? "enabled" : "disabled";
    }

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "The player put on a skin")]
    public static void SkinEquiped(int skinID) => Send("skin_equiped", new() { ["skin_id"] = skinID });

    /// <summary>
    /// Sends the same identifier and level as LootboxCollect, so spawned and collected boxes can be
    /// compared.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "A lootbox spawned")]
    public static void LootboxSpawn(LootboxData lootbox, int level) =>
        Send("lootbox_spawn", new() { ["identifier"] = lootbox.saveKey.ToLowerInvariant(), ["level"] = level });

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "A lootbox was collected")]
    public static void LootboxCollect(LootboxData lootbox, int level) =>
        Send("lootbox_collect", new() { ["identifier"] = lootbox.saveKey.ToLowerInvariant(), ["level"] = level });

    /// <summary>
    /// A result may lack a weapon or a vehicle. The missing one is sent as "none", so the event
    /// keeps the same set of parameters.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "A lootbox was opened")]
    public static void LootboxOpen(LootboxData lootbox, Lootable.Result result) =>
        Send(
            "lootbox_open",
            new()
            {
                ["identifier"] = lootbox.saveKey.ToLowerInvariant(),
                ["unlocked_weapon"] = result.weapon?.m_saveKey ?? "none",
                ["unlocked_vehicle"] = result.vehicle?.Name ?? "none",
            }
        );

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "The wanted level changed")]
    public static void WantedLevelChanged() => Send("wanted", new() { ["wanted_level"] = PoliceManager.wantedLevel });

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "The player completed a world for the first time")]
    public static void LocationCompleted(string worldName, int worldIndex) =>
        Send("location_completed", new() { ["location_name"] = worldName, ["location_level"] = worldIndex });

    /// <summary>
    /// The caller keeps the count of returns; nothing is stored here.
    /// </summary>
    [AnalyticsEvent(AnalyticsEventType.Mandatory, "The player went back to a world")]
    public static void LocationReturn(string worldName, int worldIndex, int returnCount) =>
        Send(
            "location_return",
            new()
            {
                ["location_name"] = worldName,
                ["location_level"] = worldIndex,
                ["return_count"] = returnCount,
            }
        );

    /// <summary>
    /// Follows the rule of CommonEvents, so "Big Joe (old)" becomes "big_joe_" while "BigJoe" keeps
    /// its capitals.
    /// </summary>
    private static string Format(string label) => CommonEvents.FormatEventParameter(label);
}
