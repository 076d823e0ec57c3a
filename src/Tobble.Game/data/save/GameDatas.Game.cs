/*
 * Stores how far the player has come: one WorldData for each visited world, and the level reached
 * on the experience road. The road level is written either by SetLastExpRoadLevel, which announces
 * the change, or by UpdateLastExpRoadLevelFromData, which recomputes it silently. World entries
 * are made when first asked for.
 */
namespace Tobble;

public partial class GameDatas
{
    /// <summary>Progress through the worlds and along the experience road.</summary>
    public class Game
    {
        public const string FirstWorld = "World1";

        public SerializableDictionary<WorldAsset, WorldData> worldData = [];
        public SerializableDictionary<string, float> moneyStacks = [];
        public string currentWorld = FirstWorld;
        public int highestUnlockedWorldID;
        public List<string> killedEntities = [];
        public string currentBossFightKey = "";
        public SerializableDictionary<string, TimeDatas> savedRemainingSubWorldWaitingTime = [];
        public ulong lastExpDisplayedInExpRoad;

        [Saved]
        internal int m_lastExpRoadLevel;
        public List<int> expRoadRewardClaimedIndexList = [];

        /// <summary>Counted from 0.</summary>
        public int LastExpRoadLevel => m_lastExpRoadLevel;

        public void SetLastExpRoadLevel(int level)
        {
            // Taken before the field is overwritten, as the old level is gone afterwards.
            var levelsGained = level - m_lastExpRoadLevel;
            m_lastExpRoadLevel = level;
            onExpRoadLevelUpdated?.Invoke();
            // Going from 2 to 5 raises onPlayerLevelUp once and the mission event three times,
            // each with amount 1. Going from 5 to 2 stores the level and raises
            // onExpRoadLevelUpdated alone.
            if (levelsGained > 0)
                onPlayerLevelUp?.Invoke();
            for (var i = 0; i < levelsGained; i++)
                onPlayerHasLeveledUp.Invoke(new PlayerLevelContext { amount = 1 });
        }

        /// <summary>
        /// Derives the level from the experience last shown on the road and raises no event, so
        /// listeners do not take it for a level gained.
        /// </summary>
        public void UpdateLastExpRoadLevelFromData() =>
            m_lastExpRoadLevel = GameConfig.current.game.expRoadGaugeContent.GetExpRoadLevelFromExp(
                lastExpDisplayedInExpRoad
            );

        public WorldData GetCurrentWorldData()
        {
            var world = GameManager.instance.WorldAsset;
            // A new entry goes into the dictionary at once, so what a caller changes on the
            // returned object becomes part of the save.
            if (!worldData.TryGetValue(world, out var data))
                worldData[world] = data = new WorldData();
            return data;
        }

        /// <summary>Duplicates are kept, since missions count them.</summary>
        public void TryAddAKilledEntity(string? id)
        {
            // Null and empty ids are ignored.
            if (!string.IsNullOrEmpty(id))
                killedEntities.Add(id);
        }

        public int GetTotalProgressionIndex() => worldData.Values.Sum(world => world.progressionIndex);

        /// <summary>The progress in one world.</summary>
        public class WorldData
        {
            public int progressionIndex;
            public int totalReturns;
            /// <summary>
            /// Player.SetProgressionIndex resets this to zero whenever the world's progression
            /// rises.
            /// </summary>
            public Vector3 lastPlayerPositionKnowned;
            public SerializableDictionary<string, SpawnerData> spawnerData = [];
        }

        /// <summary>The saved state of one spawner.</summary>
        public class SpawnerData(bool haveBeenCleared)
        {
            public bool haveBeenCleared = haveBeenCleared;
        }
    }
}
