/*
 * Times several launches on one and the same save. Run first lets the bot play in a scratch
 * folder, then launches the game there in sandboxes and returns the whole output of the middle
 * launch. Launch takes its figures in a handler called as frames are shown, which quits the game
 * once it can be played.
 */
using System.Diagnostics;
using Tobble.Desktop;

namespace Tobble.Playtest;

/// <summary>How long the program takes from the start of its process until it can be played.</summary>
internal static class StartupTrial
{
    private const int TurfsTaken = 2;
    private const int Launches = 3;
    private const string Name = "startup_ms";

    /// <summary>Gives the middle one of a few launches, on a save that the bot has played.</summary>
    public static string Run()
    {
        using var folder = new ScratchFolder();
        Sandbox.RunIn(folder.Path, PlayForAWhile);
        // Sorted by time, the three outputs have their median at index 3 / 2 = 1.
        return Enumerable
            .Range(0, Launches)
            .Select(_ => Sandbox.RunIn(folder.Path, Launch))
            .OrderBy(output => Benchmark.Read(output, Name))
            .ElementAt(Launches / 2);
    }

    private static void PlayForAWhile()
    {
        Rng.Seed(1);
        Boot.IntoWorld();
        var bot = new Bot(1);
        // The time limit ends the loop even if the bot never takes the second turf.
        while (Campaign.Turfs < TurfsTaken && Time.Real < 1800)
            bot.Act();
        Boot.Quit();
    }

    private static void Launch()
    {
        using var process = Process.GetCurrentProcess();
        // Counted from the start of the process, so that loading the runtime is included; in UTC,
        // to match the clock read in Look.
        var start = process.StartTime.ToUniversalTime();
        double? barMoved = null;
        DesktopGame.FrameShown += Look;
        DesktopGame.Run(new LaunchOptions(App.DataFolder, Display.Size, GraphicsTier.Tier2));

        void Look()
        {
            var age = (DateTime.UtcNow - start).TotalMilliseconds;
            // While there is no loading manager the comparison is false, and once set, the first
            // time is kept.
            if (Scene.Find<LoadingManager>()?.m_fillImage.FillAmount > 0)
                barMoved ??= age;
            if (!Boot.IsPlayable)
                return;
            Benchmark.Explain($"startup: the bar first moved after {barMoved:0} ms");
            Benchmark.Print(Name, age);
            Benchmark.PrintPeakMemory();
            App.Quit();
        }
    }
}
