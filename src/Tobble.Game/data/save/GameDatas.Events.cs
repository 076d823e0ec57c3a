/*
 * Records in the save which ad and which level are under way, so that a later session can tell if
 * one was cut short. The Set methods store the details and raise a flag. The Clear methods lower
 * only the flag, so the details of the last ad or level stay until the next Set call.
 */
namespace Tobble;

public partial class GameDatas
{
    /// <summary>What analytics must remember from one session to the next.</summary>
    public class Events
    {
        public bool wasWatchingAd;
        public AdsManager.AdType currentAdType;
        public string currentAdPlacement = "";
        public bool wasInLevel;
        public int levelStartedAmount;
        public int levelNumber;
        public string levelName = "";
        public string levelType = "normal";
        public string gameMode = "classic";
        public string levelDifficulty = "";
        public bool isRandomLevel;
        public int levelLoop = -1;
        public long levelStartedTimestamp;
        public bool hasEnteredLocation;
        public string worldName = "";
        public int worldIndex;
        public int globalStructureCount;
        public SerializableDictionary<int, int> structureCountByWorld = [];
        public SerializableDictionary<int, SerializableDictionary<int, int>> structuresIndexOfDiscoveryInWorld = [];

        public void SetCurrentAd(AdsManager.AdType adType, string placement) =>
            (currentAdType, currentAdPlacement, wasWatchingAd) = (adType, placement, true);

        /// <summary>
        /// The ad type and placement keep their old values, so read them as a running ad only while
        /// wasWatchingAd is true.
        /// </summary>
        public void ClearCurrentAd() => wasWatchingAd = false;

        public void SetCurrentLevel(
            int number,
            string name,
            string type,
            string mode,
            string difficulty,
            bool isRandom,
            int loop
        )
        {
            (levelNumber, levelName, levelType, gameMode) = (number, name, type, mode);
            (levelDifficulty, isRandomLevel, levelLoop) = (difficulty, isRandom, loop);
            // Marks the values above as a level in progress; levelStartedAmount is not touched
            // here.
            wasInLevel = true;
            // Taken anew on each call, so setting the same level again restarts its clock.
            levelStartedTimestamp = TimeManager.GetTimestamp();
        }

        public void ClearCurrentLevel() => wasInLevel = false;
    }
}
