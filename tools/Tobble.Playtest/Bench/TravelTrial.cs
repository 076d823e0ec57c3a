namespace Tobble.Playtest;

/// <summary>Whether anything of a world stays behind when the player leaves it.</summary>
internal static class TravelTrial
{
    private const int Changes = 20;

    /// <summary>Goes to and fro between two cities, so that the two readings are taken in the same place.</summary>
    public static void Run()
    {
        using var display = new Display();
        Rng.Seed(1);
        Boot.IntoWorld();
        var early = 0L;
        for (var change = 1; change <= Changes; change++)
        {
            Travel(change % 2 == 0 ? Worlds.World1 : Worlds.World2, display);
            if (change == 2)
                early = Weigh(change, display);
        }
        Benchmark.Print("travel_growth", (double)Weigh(Changes, display) / early);
        Benchmark.PrintPeakMemory();
    }

    private static void Travel(WorldAsset world, Display display)
    {
        GameManager.ChangeWorld(world);
        Shortcuts.AwaitWorld(world);
        FrameCosts.Measure(40, display, static () => Play.Frames(5));
    }

    private static long Weigh(int changes, Display display)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        Benchmark.Explain(
            $"travel: after {changes} changes {heap >> 10} KiB, {display.Renderer.MeshCount} meshes, {display.Renderer.TextureCount} textures"
        );
        return heap;
    }
}
