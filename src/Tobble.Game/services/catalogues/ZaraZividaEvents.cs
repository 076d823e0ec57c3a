/*
 * Reports entered locations and the structures and upgrades in them. EnterWorld must come first:
 * it stores the location in Record, and until it has, the other events log an error and send
 * nothing. Record also holds the structure counts and, for each world, the order in which
 * structures were first seen, which StructureParameters reads and extends.
 */
namespace Tobble;

/// <summary>The events of locations, and of the structures and upgrades in them.</summary>
public abstract class ZaraZividaEvents : AnalyticsEvent
{
    /// <summary>
    /// Built from Record at each use, so it describes the world of the last EnterWorld.
    /// </summary>
    private static EventParameters Location =>
        new() { ["location_name"] = Record.worldName, ["location_level"] = Record.worldIndex };

    /// <summary>
    /// Only text already in its final form passes unchanged, so "MainHall" becomes "main_hall"
    /// here, where CommonEvents would keep it. Brackets stay: "Hall (big)" gives "hall_(big)".
    /// </summary>
    public static string FormatEventParameter(string parameter) =>
        parameter == parameter.Trim().ToLowerInvariant().Replace(' ', '_')
            ? parameter
            : SnakeCase.Of(parameter, dropsBrackets: false);

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "When the player enters a world/location")]
    public static void EnterWorld(string worldName, int worldIndex)
    {
        // Entering the same world again is not reported, but a change of the name or the index
        // alone is enough for a new event.
        if (Record.hasEnteredLocation && (Record.worldName, Record.worldIndex) == (worldName, worldIndex))
            return;
        (Record.hasEnteredLocation, Record.worldName, Record.worldIndex) = (true, worldName, worldIndex);
        Send("enter_location", Location);
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "When any structure is created")]
    public static void StructureCreate(string structureName, int structureId, string unlockMethod = "buy")
    {
        if (!RequireLocation())
            return;
        // Counted before the parameters are built, so that they include this structure: after two
        // structures in one world, the first in another has structure_count 1 and
        // structure_count_global 3.
        Record.globalStructureCount++;
        Record.structureCountByWorld[Record.worldIndex] =
            Record.structureCountByWorld.GetValueOrDefault(Record.worldIndex) + 1;
        var parameters = StructureParameters(FormatEventParameter(structureName), structureId);
        parameters["create_type"] = FormatEventParameter(unlockMethod);
        Send("structure_create", parameters.With(Location));
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "When an upgrade occured")]
    public static void Upgrade(
        string upgradeCategory,
        string upgradeName,
        string upgradeMethod,
        int softSpent,
        int upgradeLevel
    )
    {
        if (RequireLocation())
            Send(
                "upgrade",
                UpgradeParameters(upgradeCategory, upgradeName, upgradeMethod, softSpent, upgradeLevel).With(Location)
            );
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "When a structure upgrade occured")]
    public static void UpgradeStructure(
        string upgradeName,
        string upgradeMethod,
        int amountSpent,
        int upgradeLevel,
        string structureName,
        int structureId
    )
    {
        if (!RequireLocation())
            return;
        // An upgrade can come in a world with no counted structure. The entry of 0 keeps the
        // lookup in StructureParameters from throwing, and an existing count is left alone.
        Record.structureCountByWorld.TryAdd(Record.worldIndex, 0);
        var parameters = UpgradeParameters("structure", upgradeName, upgradeMethod, amountSpent, upgradeLevel);
        Send("upgrade", parameters.With(StructureParameters(structureName, structureId)).With(Location));
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Reset Upgrade")]
    public static void ResetUpgrade()
    {
        if (RequireLocation())
            Send("reset_upgrade", []);
    }

    private static bool RequireLocation()
    {
        if (!Record.hasEnteredLocation)
            Log.Error("Please call EnterWorld before this event!");
        return Record.hasEnteredLocation;
    }

    private static EventParameters UpgradeParameters(
        string category,
        string name,
        string method,
        int spent,
        int level
    ) =>
        new()
        {
            ["upgrade_category"] = category,
            ["upgrade_name"] = name,
            ["upgrade_type"] = method,
            ["value"] = spent,
            ["upgrade_level"] = level,
        };

    private static EventParameters StructureParameters(string name, int id)
    {
        Record.structuresIndexOfDiscoveryInWorld.TryAdd(Record.worldIndex, []);
        var discovered = Record.structuresIndexOfDiscoveryInWorld[Record.worldIndex];
        // An id gets the number of ids seen before it in this world: 40, 7 and 40 give 0, 1 and 0,
        // so a structure keeps its number from event to event.
        discovered.TryAdd(id, discovered.Count);
        return new()
        {
            ["structure_name"] = name,
            ["structure_number"] = discovered[id],
            ["structure_count"] = Record.structureCountByWorld[Record.worldIndex],
            ["structure_count_global"] = Record.globalStructureCount,
        };
    }
}
