/*
 * Lets the bot play until the campaign is complete, ending the process early at random moments so
 * that the game has to go on from its save. Such an early end returns Launch.Again; the launch
 * after the last restart has no time limit and plays until completion, an error or a stall.
 */
namespace Tobble.Playtest;

/// <summary>The bot's run from a fresh save to the end of the game.</summary>
internal static class Playthrough
{
    /// <summary>Spreads the restarts over a campaign of about this length.</summary>
    private const float TypicalSeconds = 3000;

    public static int Run(RunOptions options, int restarts)
    {
        using var launch = new Launch(options);
        var tally = launch.Tally;
        // With 2 restarts each limit is drawn from 0 to 2000 s, 1000 on average, so three launches
        // span about 3000. Launch has already counted itself, so the first one sees 1 here.
        var quitAt =
            tally.Launches <= restarts
                ? tally.Now + launch.Dice.Range(0f, 2 * TypicalSeconds / (restarts + 1))
                : float.MaxValue;
        var isComplete = false;
        var isSound = launch.Try(() =>
        {
            while (!(isComplete = Sight.IsInWorld && Campaign.IsComplete) && tally.Now < quitAt && !launch.HasStalled())
                launch.Bot.Act();
        });

        var progress = Sight.IsInWorld
            ? $"missions={Campaign.Missions}/{Campaign.AllMissions} turfs={Campaign.Turfs}/{Campaign.AllTurfs}"
            : "missions=? turfs=?";
        launch.Quit();
        // Checked after Quit, whose own failure raises the errors and rules out a restart.
        if (isSound && !isComplete && tally.Errors + tally.Stalls == 0)
        {
            launch.Timeline.Note("restart", $"{tally.Launches} of {restarts}", pictureIn: null);
            return Launch.Again;
        }
        var result =
            tally.Errors > 0 ? "error"
            : isComplete ? "complete"
            : "stalled";
        Console.WriteLine(launch.Timeline.Pace);
        Console.WriteLine(launch.Timeline.StreetHidden);
        Console.WriteLine(
            $"result={result} {progress} deaths={tally.Deaths} game_minutes={tally.Now / 60:0} errors={tally.Errors} covered={tally.Covered} cut={tally.Cut}"
        );
        return result == "complete" ? 0 : 1;
    }
}
