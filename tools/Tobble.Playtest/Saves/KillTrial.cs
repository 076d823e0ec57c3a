/*
 * Runs the game in child processes that save in a loop and print the number of each finished save,
 * kills each after a random delay, and compares the last number printed with the one on disk.
 * Lanes work in parallel, each in its own scratch folder, where the next game starts from what the
 * killed one left. Run returns the number of harmed saves.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobble.Playtest;

/// <summary>
/// Kills a game that saves without a break, again and again on the same folder. The file must always hold the last
/// save that the game reported as done, or the one after it.
/// </summary>
internal static class KillTrial
{
    private const int LongestLifeInMilliseconds = 60;

    private enum Outcome
    {
        BetweenWrites,
        InsideWrite,
        Harmed,
    }

    public static int Run(string save, int kills, Rng dice)
    {
        // Drawn into a list up front, so that the parallel lanes do not share the dice.
        var lives = Enumerable.Range(0, kills).Select(_ => dice.Range(0, LongestLifeInMilliseconds)).ToList();
        // The added 1 keeps the chunk size above zero when there are fewer kills than lanes.
        var outcomes = lives
            .Chunk(kills / SaveTrials.Lanes + 1)
            .AsParallel()
            .SelectMany(lane => KillInTurn(save, lane))
            .ToList();
        var harmed = outcomes.Count(outcome => outcome == Outcome.Harmed);
        var inside = outcomes.Count(outcome => outcome == Outcome.InsideWrite);
        Console.WriteLine($"kills={outcomes.Count} inside_a_write={inside} saves_harmed={harmed}");
        return harmed;
    }

    private static List<Outcome> KillInTurn(string save, int[] lives)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(SaveTrials.SaveIn(folder.Path), Nrbf.FromString(save));
        // The spread carries out all the kills before the folder is disposed.
        return [.. lives.Select(life => Kill(folder.Path, life))];
    }

    private static Outcome Kill(string folder, int lifeInMilliseconds)
    {
        using var game = Sandbox.Start(SaveForever, folder);
        // Waiting for the first number keeps the start-up out of the game's life; no line at all
        // means that it ended without a save.
        var first = game.StandardOutput.ReadLine() ?? throw new PlayException(game.StandardError.ReadToEnd());
        Thread.Sleep(lifeInMilliseconds);
        game.Kill();
        game.WaitForExit();

        // The first line has already been read, so it is put back in case the kill came before a
        // second.
        var reported = int.Parse($"{first}\n{game.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
        // After a report of 41, the disk may hold 41, or 42 if the kill fell between write and
        // report. An unreadable file gives null, which matches neither 0 nor 1 and counts as
        // harmed.
        return NumberOnDisk(folder) - reported is not (0 or 1) ? Outcome.Harmed
            : Directory.GetFiles(folder, "*.tmp").Length > 0 ? Outcome.InsideWrite
            : Outcome.BetweenWrites;
    }

    private static int? NumberOnDisk(string folder)
    {
        try
        {
            var text = Nrbf.ReadString(File.ReadAllBytes(SaveTrials.SaveIn(folder)));
            return (int?)JsonNode.Parse(text)![nameof(GameDatas.sessionCount)];
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The session count serves to number the saves.</summary>
    private static void SaveForever()
    {
        GameDatas.onBeforeSave += () => GameDatas.current.sessionCount++;
        GameDatas.onAfterSave += () => Console.WriteLine(GameDatas.current.sessionCount);
        Boot.Start();
        Play.Until(() => VersionManager.currentVersion is not null);
        while (true)
        {
            App.SetFocus(!App.HasFocus);
            Watchdog.ThrowIfAlarmed();
        }
    }
}
