using System.Text.Json.Nodes;
using System.Threading.Tasks;

namespace Tobble.Playtest;

/// <summary>
/// Puts mutants of played saves through the game's own loading. A boot takes seconds, so not all go on into the world:
/// only enough of them to show every trait that any has once loaded, and a random sample besides.
/// </summary>
internal sealed class MutationTrial(List<string> played, Rng dice, string folder)
{
    private const int MutantsPerSample = 500;
    private const float SecondsOfPlay = 30;

    private readonly List<LogEntry> _complaints = [];

    public int Run(int count)
    {
        var mutants = LoadMutants(count);
        var traits = mutants.SelectMany(mutant => mutant.Traits).ToHashSet();
        var booted = Covering(mutants, [.. traits]).Union(mutants.Take(count / MutantsPerSample)).ToList();
        Console.WriteLine(
            $"mutants={count} unreadable_in_part={mutants.Count(mutant => mutant.Errors.Length > 0)} traits={traits.Count} booted={booted.Count}"
        );
        Parallel.ForEach(booted, new ParallelOptions { MaxDegreeOfParallelism = SaveTrials.Lanes }, TryInWorld);
        return mutants.Count(mutant => mutant.HasFailed);
    }

    private static IEnumerable<Mutant> Covering(List<Mutant> mutants, HashSet<string> unseen)
    {
        while (unseen.Count > 0)
        {
            var richest = mutants.MaxBy(mutant => mutant.Traits.Count(unseen.Contains))!;
            unseen.ExceptWith(richest.Traits);
            yield return richest;
        }
    }

    /// <summary>A running game gives the player the street, stands some play and saves, all without a new error.</summary>
    private static void PlayOn(byte[] save, string[] errors)
    {
        File.WriteAllBytes(SaveTrials.SaveIn(App.DataFolder), save);

        // Where the reading first stumbles depends on what the running game has set up before it reads, so the same
        // complaint may name another detail here; only its kind is expected.
        Array.ForEach(errors, error => Play.ExpectError(error.Split(':')[0]));
        Boot.Start(loaded =>
        {
            if (SceneLoader.IndexOf(loaded.game.currentWorld) <= 0)
                Play.ExpectError("The saved world");
        });
        if (
            !MonkeyRun.TryRecover(new Rng(1))
            || !Navigation.TrySample(Sight.Here, out var spot, 2)
            || Sight.Here.Y < spot.Y - 1
        )
            throw new PlayException($"The player cannot walk the streets from {Sight.Here}.");

        var bot = new Bot(1);
        for (var end = Time.Real + SecondsOfPlay; Time.Real < end; )
            bot.Act();
        Boot.Quit();
    }

    private List<Mutant> LoadMutants(int count)
    {
        GameContent.Register();
        GameAssets.current.Initialize();
        Log.Written += entry => _complaints.AddRange(entry.Level == LogLevel.Info ? [] : [entry]);
        var mutator = new SaveMutator(dice, played);
        using var scratch = new ScratchFolder();
        App.DataFolder = scratch.Path;
        return [.. Enumerable.Range(1, count).Select(number => Examine(number, dice.Pick(played), mutator))];
    }

    private Mutant Examine(int number, string original, SaveMutator mutator)
    {
        var mutant = new Mutant(number, mutator.Mutate(original));
        try
        {
            var loaded = Load(mutant.Bytes);
            mutant.Errors = [.. _complaints.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text)];
            mutant.Traits =
            [
                .. SaveTree.Differences(JsonNode.Parse(original), JsonNode.Parse(loaded)!),
                .. _complaints.Select(entry => entry.Level == LogLevel.Error ? entry.Text.Split(':')[0] : entry.Text),
            ];
            if (
                mutant.Errors.Length > 0
                && !Directory
                    .GetFiles(App.DataFolder, "*.damaged-*")
                    .Any(copy => File.ReadAllBytes(copy).SequenceEqual(mutant.Bytes))
            )
                Fail(mutant, "Its bytes were not kept.");
            else if (Load(Nrbf.FromString(loaded)) != loaded || _complaints.Count > 0)
                Fail(mutant, "Once repaired and saved, it does not load cleanly.");
        }
        catch (Exception exception)
        {
            Fail(mutant, exception.ToString());
        }
        return mutant;
    }

    private string Load(byte[] save)
    {
        Array.ForEach(Directory.GetFiles(App.DataFolder), File.Delete);
        File.WriteAllBytes(SaveTrials.SaveIn(App.DataFolder), save);
        _complaints.Clear();
        var datas = new GameDatas();
        datas.Load();
        return GameDatas.DatasToJson(datas)!;
    }

    private void TryInWorld(Mutant mutant)
    {
        if (FailureInWorld(mutant.Bytes, mutant.Errors) is { } failure)
            Fail(mutant, failure);

        static string? FailureInWorld(byte[] save, string[] errors) => SaveTrials.FailureOf(() => PlayOn(save, errors));
    }

    private void Fail(Mutant mutant, string reason)
    {
        mutant.HasFailed = true;
        var path = Path.Combine(folder, $"mutant-{mutant.Number}.sav");
        File.WriteAllBytes(path, mutant.Bytes);
        Console.WriteLine($"{path} failed: {reason}\nIts traits: {string.Join("; ", mutant.Traits)}\n");
    }

    private sealed class Mutant(int number, byte[] bytes)
    {
        public int Number => number;
        public byte[] Bytes => bytes;
        public string[] Errors { get; set; } = [];

        /// <summary>How the loaded data differ from the played ones, and what the loading complained of.</summary>
        public HashSet<string> Traits { get; set; } = [];
        public bool HasFailed { get; set; }
    }
}
