/*
 * Measures frames in the streets, with fighting, walking or a crowd. Each trial opens a turf,
 * warms up without drawing, then measures through FrameCosts and prints through Benchmark. The
 * local functions handed over as "direct" drive the scene before each frame and stay out of the
 * figures. Fight and Walk draw their measured frames, while Busy times the update alone and runs
 * in two sandboxes, with one city and with four, to show how the cost grows with the world.
 */
namespace Tobble.Playtest;

/// <summary>What a frame costs in the streets of the first city.</summary>
internal static class StreetTrials
{
    private const int TurfsTaken = 2;

    /// <summary>Long enough for the runtime to have compiled the frame's code in earnest.</summary>
    private const int WarmUpFrames = 2400;

    private const int DrawnFrames = 300;
    private const int UndrawnFrames = 3600;

    private static CityPlan Plan => CityPlans.Harbour;

    public static void Fight()
    {
        using var display = new Display();
        Open(Plan.Turfs[1]);
        var brawl = new Brawl();
        FrameCosts.Measure(WarmUpFrames, null, Direct);
        var medium = Drawn(GraphicsTier.Tier2);
        Benchmark.Explain($"fight: {display.Renderer.Triangles} triangles, {brawl.Kills} kills");
        Benchmark.Print("fight_frame_ms", medium.Milliseconds.Median);
        Benchmark.Print("fight_frame_low_ms", Drawn(GraphicsTier.Tier1).Milliseconds.Median);
        Benchmark.Print("fight_bytes_mean", medium.Bytes.Average());
        Benchmark.PrintPeakMemory();

        void Direct() => brawl.KeepFighting(10);

        FrameCosts Drawn(GraphicsTier tier)
        {
            // The first 300 / 5 = 60 frames on a tier are thrown away, so that what the switch
            // itself costs does not enter the median.
            Quality.Tier = tier;
            FrameCosts.Measure(DrawnFrames / 5, display, Direct);
            return FrameCosts.Measure(DrawnFrames, display, Direct);
        }
    }

    /// <summary>Round the streets of a taken turf.</summary>
    public static void Walk()
    {
        using var display = new Display();
        var turf = Plan.Turfs[0];
        Open(turf);
        var next = 0;
        FrameCosts.Measure(WarmUpFrames, null, Steer);
        var costs = FrameCosts.Measure(DrawnFrames, display, Steer);
        Benchmark.Explain($"walk: {costs.Bytes.Count(bytes => bytes > 0)} of {DrawnFrames} frames allocate");
        Benchmark.Print("walk_bytes_median", costs.Bytes.Median);
        Benchmark.PrintPeakMemory();

        void Steer()
        {
            // Within 2 units of a lane point the next becomes the goal, and after the last comes
            // the first, so the walk goes on for as many frames as are asked.
            if (Sight.DistanceTo(turf.Lane[next]) < 2)
                next = (next + 1) % turf.Lane.Count;
            Steering.Direction = (turf.Lane[next] - Sight.Here).XZ().Normalized();
            // Healed before each frame, so that an attack on the way does not cut the walk short.
            Sight.Player.Heal(Sight.Player.MaxHealth, instant: true);
        }
    }

    public static string BusyAndGrown()
    {
        const string Median = "busy_update_ms";
        var (plain, grown) = (Sandbox.Run(() => Busy(cities: 1)), Sandbox.Run(() => Busy(cities: 4)));
        // Only the plain run's lines are passed on, followed by the ratio: 6 ms grown against 4 ms
        // plain gives city_growth=1.5.
        return plain + Benchmark.Line("city_growth", Benchmark.Read(grown, Median) / Benchmark.Read(plain, Median));
    }

    private static void Busy(int cities)
    {
        // There is no Display here to bring a size with it, so the screen is given the one that
        // the drawn trials use.
        Screen.Resize(Display.Size.Width, Display.Size.Height);
        Open(Plan.Turfs[1]);
        // Lays the cities out in two columns: i = 1, 2 and 3 give the cells (1, 0), (0, 1) and (1,
        // 1), the first city being (0, 0). The expanded area leaves a gap between them.
        for (var i = 1; i < cities; i++)
            AddCity((Plan.Area.Expanded(20).Size * new Vector2(i % 2, i / 2)).OnGround());
        var brawl = new Brawl();
        FrameCosts.Measure(WarmUpFrames, null, Direct);
        var times = FrameCosts.Measure(UndrawnFrames, null, Direct).Milliseconds;
        Benchmark.Explain(
            $"busy: {Brawl.Awake<HumanoidEntity>()} characters and {Brawl.Awake<VehicleEntity>()} cars awake, {brawl.Kills} kills"
        );
        Benchmark.Print("busy_update_ms", times.Median);
        // Of 3600 sorted times this is the one at index 3599 * 99 / 100 = 3563, with 36 after it.
        Benchmark.Print("busy_update_p99_ms", times.Percentile(99));

        void Direct() => brawl.KeepAwake(characters: 60, cars: 8);
    }

    /// <summary>Boots into the street of a turf that is furthest from its own gangs.</summary>
    public static void Open(TurfPlan turf)
    {
        // Seeded before the world is built, so that runs draw the same random numbers.
        Rng.Seed(1);
        Boot.IntoWorld(save =>
        {
            Boot.Conquer(save, Worlds.World1, TurfsTaken);
            // For each lane point, takes the distance to the nearest corner or to the hideout,
            // whichever is less, and picks the point where that is largest: of 5, 12 and 9, the
            // one with 12.
            save.game.worldData[Worlds.World1].lastPlayerPositionKnowned = turf.Lane.MaxBy(point =>
                turf.Corners.Append(turf.Hideout.Center.OnGround()).Min(corner => Vector3.Distance(point, corner))
            );
        });
    }

    /// <summary>Builds the whole city again beside itself, with its rivals, cars and pedestrians.</summary>
    private static void AddCity(Vector3 offset)
    {
        var city = SunnyHarbour.Build().Finish().Single(root => root.Get<Level>() != null);
        // The copy gives up its own navigation surface, since the first city's is stretched below
        // to cover both.
        Scene.DestroyNow(city.Require<NavSurface>());
        city.Transform.Position = offset;
        var surface = Scene.Find<NavSurface>()!;
        surface.Enabled = false;
        // The area only grows: its minimum stays, and the maximum is taken for each axis by
        // itself, so a city added along one axis leaves the other as it was. This relies on
        // offsets that are not negative.
        surface.Area = Rect.FromMinMax(surface.Area.Min, Vector2.Max(surface.Area.Max, Plan.Area.Max + offset.XZ()));
        surface.Enabled = true;
        Scene.Add(city);
    }
}
