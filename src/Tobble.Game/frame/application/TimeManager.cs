/*
 * InitTimeManager needs the loaded save data and has to run once per session, because it counts
 * the previous session and subscribes to the save event. It reads the old stamps before it renews
 * the open stamp. From then on OnBeforeSave renews the save stamp, and the properties work out
 * their times on demand.
 */
namespace Tobble;

/// <summary>The session clock: when the game was opened and saved, and how long it has been played.</summary>
public static class TimeManager
{
    public static TimeSpan timeSincePrevSessionSave { get; private set; }
    public static TimeSpan timeSincePrevSessionLaunch { get; private set; }

    /// <summary>The last save of the previous session. Unlike the saved stamp, no save of this session moves it.</summary>
    public static TimeDatas loadedSaveTimestamp { get; } = new();

    public static TimeSpan timeSinceLaunch => GameDatas.current.openTimestamp.elapsedTime;
    public static TimeSpan timeSinceFirstLaunch => GameDatas.current.firstOpenTimestamp.elapsedTime;
    public static float sessionPlaytime => Time.Real;
    public static float totalPlaytime => GameDatas.current.previousTimeSpend + sessionPlaytime;

    public static long GetTimestamp() => new DateTimeOffset(Calendar.UtcNow).ToUnixTimeSeconds();

    public static void InitTimeManager()
    {
        var datas = GameDatas.current;
        // Copied now, because the next save overwrites the stamp.
        loadedSaveTimestamp.SetTimestamp(datas.lastSaveTimestamp);
        if (datas.firstOpenTimestamp.isInit)
            CountPreviousSession(datas);
        else
            datas.firstOpenTimestamp.UpdateTimestamp();

        // Has to come before the renewal below, which would bring it to about zero.
        timeSincePrevSessionLaunch = datas.openTimestamp.elapsedTime;
        datas.openTimestamp.UpdateTimestamp();
        timeSincePrevSessionSave = datas.openTimestamp.ElapsedTimeBetween(datas.lastSaveTimestamp);
        GameDatas.onBeforeSave += OnBeforeSave;
    }

    public static void OnBeforeSave() => GameDatas.current.lastSaveTimestamp.UpdateTimestamp();

    private static void CountPreviousSession(GameDatas datas)
    {
        var lastSave = datas.lastSaveTimestamp;
        // The open stamp still belongs to the previous session here: opened at 1000 and last saved
        // at 1600 adds 600 seconds.
        datas.previousTimeSpend += (float)lastSave.ElapsedTimeBetween(datas.openTimestamp).TotalSeconds;
        // Compares dates, not hours: a save at 23:50 and a start at 00:10 count.
        if (lastSave.isInit && lastSave.time.Date != Calendar.Now.Date)
            datas.retention++;
    }
}
