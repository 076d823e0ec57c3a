/*
 * Builds the parameters of ad, tutorial, level and rating events and hands them to
 * AnalyticsManager through Send. The current level lives in Record: LevelStart fills it,
 * GetCurrentLevelParameters reads it and LevelFinish clears it, so the two level calls must
 * alternate. A level call out of turn is logged and sends nothing. Ad outcomes carry the level
 * parameters too, when a level is open.
 */
namespace Tobble;

/// <summary>The events that any game reports: ads, tutorial steps, levels and the rating.</summary>
public abstract class CommonEvents : AnalyticsEvent
{
    public enum LevelResult
    {
        Win,
        Lose,
        Leave,
        GameClosed,
    }

    /// <summary>A plain identifier stays as it is, capitals included.</summary>
    public static string FormatEventParameter(string parameter) =>
        parameter.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? parameter
            : SnakeCase.Of(parameter, dropsBrackets: true);

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Request to watch an ad event")]
    public static void VideoAdsAvailable(AdsManager.AdType adType, string placement, bool available) =>
        Send("video_ads_available", AdParameters(adType, placement, available ? "success" : "not_available"));

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Started to watch an ad event, if the ad was ready to show")]
    public static void VideoAdsStarted(AdsManager.AdType adType, string placement) =>
        Send("video_ads_started", AdParameters(adType, placement, "start"));

    [AnalyticsEvent(AnalyticsEventType.Mandatory, "Watched the video ad", 2)]
    public static void VideoAdsWatch(AdsManager.AdType adType, string placement, string result) =>
        Send("video_ads_watch", AdParameters(adType, placement, result).With(GetCurrentLevelParameters()));

    [AnalyticsEvent(
        AnalyticsEventType.Mandatory,
        "Sent when a tutorial step is done.\nStep name parameter should be formated like this: \"name_of_the_step\""
    )]
    public static void Tutorial(int stepNumber, string stepName)
    {
        // Step 3 named "Open Map" is sent as "03_open_map". The padding keeps steps up to 99 in
        // order when the names are sorted as text.
        Send(
            "tutorial",
            new() { ["step_name"] = $"{$"{stepNumber}".PadLeft(2, '0')}_{FormatEventParameter(stepName)}" }
        );
        AnalyticsManager.SendBuffer();
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when a level started")]
    public static void LevelStart(
        int levelNumber,
        string levelName,
        string levelType = "normal",
        string gameMode = "classic",
        string levelDifficulty = "",
        bool isRandomLevel = false,
        int levelLoop = -1
    )
    {
        // A second start would overwrite the open level and raise the count, so it is refused
        // before Record is touched.
        if (Record.wasInLevel)
        {
            Log.Error("Can't call level start multiple times without calling level finish!");
            return;
        }
        if (levelNumber <= 0)
            Log.Error("Level number should start from 1! Sending event anyway.");

        // Both updates to Record come before Send, because the parameters are read back from it: a
        // count raised from 0 to 1 goes out as level_count 1.
        Record.levelStartedAmount++;
        Record.SetCurrentLevel(
            levelNumber,
            FormatEventParameter(levelName),
            FormatEventParameter(levelType),
            FormatEventParameter(gameMode),
            FormatEventParameter(levelDifficulty),
            isRandomLevel,
            levelLoop
        );
        Send("level_start", GetCurrentLevelParameters());
        AnalyticsManager.SendBuffer();
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when a level finished", 2)]
    public static void LevelFinish(LevelResult result, int rvRetryAmount = 0, int progress = -1)
    {
        if (!Record.wasInLevel)
        {
            Log.Error("Can't call level finish when no level started!");
            return;
        }

        // Read from Record here, since ClearCurrentLevel runs at the end.
        var parameters = GetCurrentLevelParameters();
        // Lower would give "gameclosed" for GameClosed, so the words are spelled out. A value
        // outside the enum is sent as "unknown".
        parameters["result"] = result switch
        {
            LevelResult.Win => "win",
            LevelResult.Lose => "lose",
            LevelResult.Leave => "leave",
            LevelResult.GameClosed => "game_closed",
            _ => "unknown",
        };
        // Whole seconds since the recorded start: a start at 1000 and a finish at 1095 give 95.
        parameters["time"] = new DateTimeOffset(Calendar.UtcNow).ToUnixTimeSeconds() - Record.levelStartedTimestamp;
        // The default of -1 leaves progress out, while 0 is sent and 140 is cut to 100.
        if (progress >= 0)
            parameters["progress"] = Math.Min(progress, 100);
        parameters["continue"] = rvRetryAmount;
        Send("level_finish", parameters);
        Record.ClearCurrentLevel();
        AnalyticsManager.SendBuffer();
    }

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when the user's level increased")]
    public static void LevelUp(int level) => Send("level_up", new() { ["level"] = level });

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when a skin has been unlocked")]
    public static void SkinUnlocked(string skinType, string skinName, string skinRarity, string unlockType) =>
        Send(
            "skin_unlock",
            new()
            {
                ["skin_type"] = FormatEventParameter(skinType),
                ["skin_name"] = FormatEventParameter(skinName),
                ["skin_rarity"] = FormatEventParameter(skinRarity),
                ["unlock_type"] = FormatEventParameter(unlockType),
            }
        );

    [AnalyticsEvent(AnalyticsEventType.Optional, "Called when the user rated the app")]
    public static void RateUs(string showReason, int rateResult) =>
        Send("rate_us", new() { ["show_reason"] = FormatEventParameter(showReason), ["rate_result"] = rateResult });

    /// <summary>
    /// Builds a new set on each call, so a caller may add to it, as LevelFinish does. With no level
    /// open the set is empty, and an ad watched then carries no level parameters.
    /// </summary>
    public static EventParameters GetCurrentLevelParameters()
    {
        if (!Record.wasInLevel)
            return [];

        var parameters = new EventParameters
        {
            ["level_number"] = Record.levelNumber,
            ["level_name"] = Record.levelName,
            ["level_count"] = Record.levelStartedAmount,
        };
        // An empty difficulty, which is the default of LevelStart, and a loop of 0 or less are
        // left out of the event.
        if (!string.IsNullOrWhiteSpace(Record.levelDifficulty))
            parameters["level_diff"] = Record.levelDifficulty;
        if (Record.levelLoop > 0)
            parameters["level_loop"] = Record.levelLoop;
        return parameters.With(
            new()
            {
                ["level_random"] = Record.isRandomLevel,
                ["level_type"] = Record.levelType,
                ["game_mode"] = Record.gameMode,
            }
        );
    }

    /// <summary>
    /// Gives the ad events the same four parameters, so that they can be compared by type and
    /// placement. Without a NetworkManager instance the connection is reported as false.
    /// </summary>
    private static EventParameters AdParameters(AdsManager.AdType adType, string placement, string result) =>
        new()
        {
            ["ad_type"] = Lower(adType),
            ["placement"] = FormatEventParameter(placement),
            ["result"] = result,
            ["connection"] = NetworkManager.instance != null && NetworkManager.instance.connected,
        };
}
