using static Tobble.FactionData.Type;

namespace Tobble.Content;

/// <summary>The sides. Props belong to a gang or to <see cref="Props"/>, since bullets pass through all that is not an enemy.</summary>
public static class Factions
{
    public static FactionData Player { get; } =
        Side("Player", Ally, "2F8BFF", enemies: Gangster | FactionData.Type.Police);
    public static FactionData Helper { get; } =
        Side("Crew", Ally, "4DB0FF", enemies: Gangster | FactionData.Type.Police);
    public static FactionData Police { get; } =
        Side("Police", FactionData.Type.Police, "5C7CFF", enemies: Ally, fromWantedLevel: 1);
    public static FactionData Pedestrian { get; } = Side("Citizens", Civilian, "FFF6E2");
    public static FactionData Neutral { get; } = Side("Neutral", FactionData.Type.Neutral, "C9CDDD");

    /// <summary>Things that the player shoots at, and that never shoot back.</summary>
    public static FactionData Props { get; } = Side("Props", Gangster, "FFC94D");

    /// <summary>The gang of each city.</summary>
    public static FactionData[] Gangs { get; } =
    [
        Side("Red Herrings", Gangster, "F5384E", enemies: Ally),
        Side("Dock Rats", Gangster, "FF8A2A", enemies: Ally),
        Side("High Rollers", Gangster, "B65CFF", enemies: Ally),
    ];

    private static FactionData Side(
        string name,
        FactionData.Type type,
        string color,
        FactionData.Type enemies = None,
        int fromWantedLevel = 0
    ) =>
        new()
        {
            Name = name,
            type = type,
            uiColor = Color.Hex(color),
            canBeHostile = enemies != None,
            canBeHostileTowards = enemies,
            hostileOnlyAboveWantedLevel = fromWantedLevel,
        };
}
