/*
 * Checks that a failed write leaves the old save byte for byte as it was, and that saving works
 * again afterwards. One game plays through all the faults, and the first harm found ends the trial
 * with exit code 1.
 */
namespace Tobble.Playtest;

/// <summary>The disk goes bad in the middle of play, at each step of a write in turn, and later recovers.</summary>
internal static class DiskTrial
{
    private static string[] Steps =>
        [nameof(Disk.CreateFolder), nameof(Disk.Create), nameof(Disk.Write), nameof(Disk.Flush), nameof(Disk.Move)];

    public static int Run(string save)
    {
        var failure = SaveTrials.FailureOf(() => PlayOnFailingDisks(save));
        Console.WriteLine(failure ?? $"disk_faults={Steps.Length} saves_harmed=0");
        return failure is null ? 0 : 1;
    }

    private static void PlayOnFailingDisks(string save)
    {
        var (path, old) = (SaveTrials.SaveIn(App.DataFolder), Nrbf.FromString(save));
        File.WriteAllBytes(path, old);
        Boot.IntoWorld();
        foreach (var step in Steps)
        {
            Files.Disk = new FaultyDisk(step);
            // Announced before the change of focus, which sets off the save that is to fail.
            Play.ExpectError($"The disk failed to {step}.");
            App.SetFocus(!App.HasFocus);
            Play.Seconds(1);
            Watchdog.Verify();
            if (!File.ReadAllBytes(path).SequenceEqual(old))
                throw new PlayException($"A disk that failed to {step} harmed the old save.");
        }

        Files.Disk = new Disk();
        Boot.Quit();
        // The original text still gives the old count, so an equal count on disk means that no new
        // save replaced it.
        if (GameDatas.Load(null).sessionCount == GameDatas.LoadFromJson(save).sessionCount)
            throw new PlayException("The game did not save once the disk had recovered.");
    }
}
