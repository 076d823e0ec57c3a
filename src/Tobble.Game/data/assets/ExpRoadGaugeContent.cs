/*
 * Turns earned experience into a level and describes what each level gives. A level's number is
 * its position in levelInfoList, and its rankIndex is a position in rankInfoList. The nested
 * classes hold no link to their owner: they look things up through Current, the road set in the
 * game configuration, so their answers fit only levels of that road. Two methods fill in
 * thresholds or loot boxes for the whole list.
 */
namespace Tobble;

/// <summary>The experience road: its levels, level 0 first, and the ranks that group them.</summary>
public class ExpRoadGaugeContent : DataAsset
{
    public bool showInfo = true;
    public List<LevelInfo> levelInfoList = [];
    public List<RankInfo> rankInfoList = [];

    public enum ContentType
    {
        NewLevel,
        NewRank,
        EmptySpace,
    }

    private static ExpRoadGaugeContent Current => GameConfig.current.game.expRoadGaugeContent;

    /// <summary>
    /// Searches from the top down and returns the first level whose threshold is met, so the
    /// thresholds should rise along the list. With 0, 100 and 250, an experience of 120 gives level
    /// 1. Level 0 is not tested: it is the answer when nothing else fits, and for an empty list.
    /// </summary>
    public int GetExpRoadLevelFromExp(ulong exp)
    {
        for (var level = levelInfoList.Count - 1; level > 0; level--)
            if (exp >= levelInfoList[level].expValueNeeded)
                return level;
        return 0;
    }

    /// <summary>
    /// Compares by reference, as LevelInfo defines no equality of its own; a level outside this
    /// list gives -1.
    /// </summary>
    public int GetLevelIndex(LevelInfo levelInfo) => levelInfoList.IndexOf(levelInfo);

    public bool PlayerHasClaimedRewardAtIndex(int level) =>
        GameDatas.current.game.expRoadRewardClaimedIndexList.Contains(level);

    /// <summary>
    /// Overwrites the thresholds with even steps from 0: an interval of 100 gives 0, 100, 200 and
    /// so on.
    /// </summary>
    public void SetExpNeededForAllLevel(ulong interval)
    {
        foreach (var (index, level) in levelInfoList.Index())
            level.expValueNeeded = (ulong)index * interval;
    }

    public void SetDefaultLootboxData(LootboxData lootbox, bool overrideExisting)
    {
        foreach (var level in levelInfoList.Where(level => overrideExisting || level.lootboxData == null))
            level.lootboxData = lootbox;
    }

    /// <summary>One level, and its reward.</summary>
    [Shared]
    public class LevelInfo
    {
        public int rankIndex;

        /// <summary>All the experience earned by the time the level is reached.</summary>
        public ulong expValueNeeded = 10;
        public LootboxData lootboxData = null!;

        /// <summary>
        /// Throws if rankIndex is not a position in the current road's rank list, so removing or
        /// reordering ranks means revising the levels.
        /// </summary>
        public RankInfo RankInfo => Current.rankInfoList[rankIndex];
        public bool ShowInfo => Current.showInfo;

        /// <summary>
        /// The index counts from 0 and the level from 1, so index 4 reads as level 5.
        /// </summary>
        public string GetIndexTitle()
        {
            var index = Current.GetLevelIndex(this);
            return $"Index : {index} / Level : {index + 1} / Rank : {RankInfo.rankTitle}";
        }

        public Color GetGUIColor() => RankInfo.colorPreset.GetColor(ColorChangerPreset.ColorType.MainColor);
    }

    /// <summary>One rank, and what it makes available.</summary>
    [Shared]
    public class RankInfo
    {
        public Sprite rankSprite = null!;
        public string rankTitle = "Bronze I";
        public string rankSubtitle = "Top 80% of players";
        public ColorChangerPreset colorPreset = null!;
        public Font rankFontAsset = null!;
        public Font titleFontAsset = null!;
        public WeaponData[] weaponArray = [];
        public VehicleArchetype[] vehicleArchetypeArray = [];

        public bool ShowInfo => Current.showInfo;
    }
}
