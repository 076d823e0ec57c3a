namespace Tobble.Playtest;

/// <summary>Tries to make the game lose, or choke on, saves that the bot has played.</summary>
internal static class SaveTrials
{
    /// <summary>Each boot is a process of its own, and only so many run at a time.</summary>
    public const int Lanes = 2;

    private const float SecondsBetweenSaves = 60;
    private const int MostIdleRounds = 8;

    /// <param name="folder">Keeps the played saves for a later run, and any mutant that fails.</param>
    public static int Run(int seed, int kills, int mutations, string folder)
    {
        var played = PlayedSaves(Directory.CreateDirectory(folder), seed);
        Console.WriteLine($"played_saves={played.Count}");
        var dice = new Rng((ulong)seed);
        var failures =
            DiskTrial.Run(played[^1])
            + new MutationTrial(played, dice, folder).Run(mutations)
            + KillTrial.Run(played[^1], kills, dice);
        Console.WriteLine($"result={(failures == 0 ? "ok" : "failed")} failures={failures}");
        return failures == 0 ? 0 : 1;
    }

    public static string SaveIn(string folder) => Path.Combine(folder, GameDatas.defaultSaveFile);

    /// <summary>Runs one launch of the game on a save, and gives what went wrong, if anything.</summary>
    public static string? FailureOf(Action launch)
    {
        try
        {
            Sandbox.Run(launch);
            return null;
        }
        catch (PlayException exception)
        {
            return exception.Message;
        }
    }

    private static List<string> PlayedSaves(DirectoryInfo folder, int seed)
    {
        var list = Path.Combine(folder.FullName, "played.jsonl");
        if (!File.Exists(list))
            File.WriteAllText(list, Sandbox.Run(() => PlayAndPrintSaves(seed)));
        return [.. File.ReadAllLines(list)];
    }

    /// <summary>Goes on until the missions stop advancing, which they do at the end of the campaign.</summary>
    private static void PlayAndPrintSaves(int seed)
    {
        Rng.Seed((ulong)seed);
        GameDatas.onAfterSave += () => Console.WriteLine(GameDatas.DatasToJson(GameDatas.current));
        Boot.Start();
        var bot = new Bot((ulong)seed);
        for (var (missions, idleRounds) = (0, 0); idleRounds < MostIdleRounds; idleRounds++)
        {
            for (var end = Time.Real + SecondsBetweenSaves; Time.Real < end; )
                bot.Act();
            if (Campaign.Missions == missions)
                continue;
            (missions, idleRounds) = (Campaign.Missions, 0);
            GameDatas.current.Save();
        }
    }
}
