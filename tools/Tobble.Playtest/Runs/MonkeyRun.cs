/*
 * Plays the game with random input for a span of game minutes, spread over several processes. The
 * bot first takes the turfs; then monkey bursts, a check that the player can move again and turns
 * of the bot alternate until an error, a stall or the time to quit. The tally carries the span's
 * start and the counts from one process to the next.
 */
namespace Tobble.Playtest;

/// <summary>Lets the bot play up to a stage of the campaign, and from there take turns with the monkey.</summary>
internal static class MonkeyRun
{
    private const float SecondsToRecover = 150;

    /// <param name="turfs">How many the bot takes before the mischief starts.</param>
    public static int Run(RunOptions options, int turfs, float minutes)
    {
        using var launch = new Launch(options);
        var (tally, dice) = (launch.Tally, launch.Dice);
        var monkey = new Monkey(dice);
        // A later launch finds the start in the stored tally and skips the advance.
        tally.MischiefSince ??= Advance(launch, turfs);

        var end = tally.MischiefSince.Value + minutes * 60;
        var quitAt = MathF.Min(end, tally.Now + dice.Range(5f, 600f));
        while (tally.Errors + tally.Stalls == 0)
        {
            launch.Try(() => RepeatFor(dice.Range(1f, 12f), monkey.Act));
            // Leaving here skips the recovery, so the game is closed in whatever state the monkey
            // left it.
            if (tally.Now >= quitAt)
                break;
            launch.Try(() => Recover(launch));
            launch.Try(() => RepeatFor(dice.Range(1f, 25f), launch.Bot.Act));
        }

        // Must come before Quit, which stores the tally; the next launch shifts its calendar by
        // this sum.
        tally.SecondsSkipped += monkey.SecondsSkipped;
        launch.Quit();
        // Counted after Quit, since closing the game can add an error of its own.
        var isSound = tally.Errors + tally.Stalls == 0;
        if (isSound && tally.Now < end)
            return Launch.Again;
        Console.WriteLine($"launches={tally.Launches} refusals={tally.Refusals}");
        Console.WriteLine(
            $"result={(isSound ? "ok" : "failed")} game_minutes={(tally.Now - tally.MischiefSince) / 60:0} errors={tally.Errors} stalls={tally.Stalls}"
        );
        return isSound ? 0 : 1;
    }

    /// <summary>A stall is a state from which the player cannot get back to moving in the world.</summary>
    public static bool TryRecover(Rng dice)
    {
        for (var end = Time.Real + SecondsToRecover; Time.Real < end; )
            if (!Screens.Work() && CanMove(dice.OnUnitCircle.OnGround()))
                return true;
        return false;
    }

    private static float Advance(Launch launch, int turfs)
    {
        launch.Try(() =>
        {
            while (turfs > 0 && (!Sight.IsInWorld || Campaign.Turfs < turfs) && !launch.HasStalled())
                launch.Bot.Act();
        });
        return launch.Tally.Now;
    }

    private static void RepeatFor(float seconds, Action move)
    {
        for (var end = Time.Real + seconds; Time.Real < end; )
            move();
    }

    private static void Recover(Launch launch)
    {
        if (!TryRecover(launch.Dice))
            launch.ReportStall();
    }

    private static bool CanMove(Vector3 direction)
    {
        Thumb.Rest();
        var start = Sight.Here;
        RepeatFor(0.5f, () => Thumb.Steer(direction));
        // More than 1.5 m in half a second means over 3 m/s on average; when a wall blocks the
        // way, TryRecover tries another random direction.
        return Sight.IsInControl && Sight.DistanceTo(start) > 1.5f;
    }
}
