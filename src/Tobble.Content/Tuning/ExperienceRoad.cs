/*
 * Joins the rank titles, the lootboxes and the road table into the content of the experience
 * gauge. Each lootbox makes one level, whose row in the table gives its rank and the experience it
 * needs. Rank then gathers the levels of one rank to list the weapons and vehicles they can give.
 * Levels, Content and Outfits are cached, so later changes to the table do not reach them.
 */
namespace Tobble.Content;

/// <summary>Thirty levels in six ranks, each rank with an outfit.</summary>
public static class ExperienceRoad
{
    internal const string TableName = "road";

    /// <summary>
    /// The position here is the rank's number, counted from 0. It selects the emblem, portrait and
    /// skin, and is what the table's Rank column refers to, so moving an entry means changing those
    /// as well.
    /// </summary>
    private static readonly (string Title, string Subtitle, Tone Tone)[] Ranks =
    [
        ("Rookie", "Nobody knows your name", Tone.Slate),
        ("Hustler", "The corner is yours", Tone.Green),
        ("Enforcer", "People cross the street", Tone.Blue),
        ("Captain", "The docks pay their dues", Tone.Purple),
        ("Underboss", "The mayor takes your calls", Tone.Red),
        ("Kingpin", "It's your town now", Tone.Gold),
    ];

    /// <summary>
    /// Building the ranks reads Levels again, which by then returns its cached list.
    /// </summary>
    public static ExpRoadGaugeContent Content =>
        field ??= new ExpRoadGaugeContent
        {
            Name = "Experience road",
            levelInfoList = Levels,
            rankInfoList = [.. Ranks.Select((_, rank) => Rank(rank))],
        };

    /// <summary>By rank, which is also the index of the player's skin.</summary>
    public static LevelUpData[] Outfits =>
        field ??= [
            .. Ranks.Select(
                (rank, index) =>
                    new LevelUpData
                    {
                        Name = rank.Title,
                        levelName = rank.Title,
                        levelSkinIndex = index,
                        levelSprite = Portrait(index),
                    }
            ),
        ];

    internal static SmartDatas Table => Tables.Named(TableName).smartData;

    /// <summary>
    /// One level for each lootbox, in the order of Lootboxes.All. The box's name is the key of its
    /// row, so renaming a box means renaming the row.
    /// </summary>
    private static List<ExpRoadGaugeContent.LevelInfo> Levels =>
        field ??= [
            .. Lootboxes.All.Select(box => new ExpRoadGaugeContent.LevelInfo
            {
                rankIndex = Table.GetValue<int>(box.Name, "Rank"),
                expValueNeeded = Table.GetValue<ulong>(box.Name, "Experience"),
                lootboxData = box,
            }),
        ];

    private static ExpRoadGaugeContent.RankInfo Rank(int index)
    {
        var (title, subtitle, tone) = Ranks[index];
        // A rank that no level refers to gives an empty list, and so empty arrays of weapons and
        // vehicles. An item found in the loot of two levels is listed twice, as nothing removes
        // repeats.
        var loot = Levels.Where(level => level.rankIndex == index).Select(level => level.lootboxData.lootable).ToList();
        // Set on a band of the rank's own colour, and greyed until the rank is reached: a heavy outline keeps it legible.
        var font = Fonts.Of(title, new Tone(Color.White, tone.Top), width: 0.17f);
        return new ExpRoadGaugeContent.RankInfo
        {
            rankTitle = title,
            rankSubtitle = subtitle,
            rankSprite = Icons.Emblems[index],
            colorPreset = Themes.Of(title, tone),
            rankFontAsset = Fonts.Outlined,
            titleFontAsset = font,
            weaponArray = [.. loot.SelectMany(table => table.possibleWeapons.Keys)],
            vehicleArchetypeArray = [.. loot.SelectMany(table => table.possibleVehicle.Keys)],
        };
    }

    /// <summary>
    /// PlayerRanks must have an entry for every rank, in the same order.
    /// </summary>
    private static Sprite Portrait(int outfit) => CharacterModels.PlayerRanks[outfit].Portrait();
}
