namespace Tobble.Game.Tests;

/// <summary>The plans of cities and heists can be walked as they are meant to be.</summary>
public class CityPlanTests
{
    private const int Ground = 1;
    private const int Wall = 2;

    /// <summary>How far two boxes may reach into each other, each way, and still only touch.</summary>
    private const float Touch = 0.12f;

    public static TheoryData<int> Cities => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Cities))]
    public void EverySpotOfATurfIsInsideItClearOfTheSceneryAndWithinWalkingReach(int city) =>
        Sandbox.Run(() =>
        {
            var plan = Raise(city);
            Assert.Equal(Vector3.Zero, plan.Turfs[0].Start);
            foreach (var turf in plan.Turfs)
            {
                Assert.Equal(
                    (3, 3, 6, 2),
                    (turf.Lots.Count, turf.Corners.Count, turf.Nooks.Distinct().Count(), turf.Parking.Count)
                );
                (IEnumerable<Vector3> Spots, float Room)[] needs =
                [
                    ([turf.Hideout.Center.OnGround()], 6),
                    (turf.Lots, 4),
                    (turf.Corners, 3),
                    (turf.Nooks, 1),
                    (turf.Parking, 1.3f),
                    (turf.Lane, 1.5f),
                    (turf.OncomingLane, 1.5f),
                    (turf.Pavements.Nodes, 1),
                ];
                foreach (var (spots, room) in needs)
                foreach (var spot in spots)
                {
                    Assert.True(turf.Area.Contains(spot.XZ()), $"{spot} is outside its turf.");
                    AssertOpen(turf.Start, spot, room);
                }
            }
            AssertOpen(plan.Turfs[0].Start, plan.Entrance, 3);
            AssertOpen(plan.Turfs[^1].Start, plan.Exit, 3);
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void ATurfCanBeEnteredOnlyThroughItsGate(int city) =>
        Sandbox.Run(() =>
        {
            var plan = Raise(city);
            Assert.Null(plan.Turfs[0].Gate);
            foreach (var turf in plan.Turfs.Skip(1).Reverse())
            {
                var gate = turf.Gate!.Value;
                var inwards = Rotations.Yaw(gate.Yaw).Rotate(Vectors.Forward);
                Assert.True(turf.Area.Contains((gate.Position + inwards).XZ()));
                foreach (var fence in turf.Fences)
                    Bar(fence.From, fence.To);
                Assert.True(CanWalk(default, turf.Start), $"There is no way through the gate at {gate.Position}.");

                var half = Vector3.Cross(Vectors.Up, inwards) * gate.Width / 2;
                Bar(gate.Position - half, gate.Position + half);
                Assert.False(CanWalk(default, turf.Start), $"There is a way round the gate at {gate.Position}.");
            }
            Assert.False(CanWalk(default, plan.Turfs[0].Area.Expanded(6).Min.OnGround()));
        });

    [Fact]
    public void TheHallsCanBeCrossedFromTheStart() =>
        Sandbox.Run(() =>
        {
            foreach (var plan in new[] { HeistPlans.Bank, HeistPlans.Casino })
            {
                var scenery = Raise(plan.BuildScenery(Ground, Wall), plan.Area);
                Assert.Equal(3, plan.GuardDoors.Count);
                foreach (
                    var spot in plan.GuardDoors.Concat([
                        plan.VaultDoor,
                        plan.Vault.Center.OnGround(),
                        plan.DrillSpot,
                        plan.Exit,
                    ])
                )
                    AssertOpen(plan.Start, spot, 0.8f);
                Scene.DestroyNow(scenery);
            }
        });

    /// <summary>
    /// A prop that stands in the street keeps out of the buildings: out of their walls, and from under their
    /// awnings and signs unless it is low enough to stand beneath them. Boxes that reach a hand's breadth into each
    /// other only touch, as a planter set against a wall does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cities))]
    public void NoPropStandsInABuilding(int city) =>
        Sandbox.Run(() =>
        {
            var plan = PlanOf(city);
            var scenery = plan.Lay(Ground, Wall, plan.Turfs.SelectMany(turf => turf.Lots));
            var buildings = scenery
                .Buildings.Select(building => (building.Walls, Whole: building.Piece.Bounds))
                .ToList();
            var clashes =
                from prop in scenery.Standing
                let box = prop.Bounds
                let ground = Rect.FromMinMax(box.Min.XZ(), box.Max.XZ()).Expanded(-Touch)
                from building in buildings
                where
                    ground.Overlaps(building.Walls)
                    || (
                        ground.Overlaps(Rect.FromMinMax(building.Whole.Min.XZ(), building.Whole.Max.XZ()))
                        && box.Max.Y > Building.Overhead
                    )
                select $"The prop at {prop.Position.XZ()} stands in the building at {building.Walls.Center}.";
            var found = clashes.ToList();
            AssertNone(found);
        });

    /// <summary>
    /// A railway runs along x. A wagon that stands at the end of its rails has open ground or a quay beyond it, not a
    /// stack of containers, a pallet or a wall that it would seem to have run into.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cities))]
    public void NoSidingRunsItsWagonsIntoWhatStandsAtItsEnd(int city)
    {
        var map = PlanOf(city).Map;
        var found =
            from cell in map.Cells
            where map[cell] == Tile.Wagon
            from end in new[] { cell + Cell.East, cell + Cell.West }
            let beyond = map[end]
            where
                beyond
                    is not (
                        Tile.Wagon
                        or Tile.Rails
                        or Tile.Pavement
                        or Tile.Start
                        or Tile.Plaza
                        or Tile.Road
                        or Tile.Lawn
                        or Tile.Boardwalk
                        or Tile.Sand
                        or Tile.Corner
                        or Tile.Water
                    )
            select $"The wagon at ({cell.X}, {cell.Z}) runs into the {beyond} at ({end.X}, {end.Z}).";
        var clashes = found.ToList();
        AssertNone(clashes);
    }

    /// <summary>
    /// A neon sign is a thin wall across the middle of its cell. Ground that is closed just before or behind it would
    /// leave a strip too narrow to walk along that people still wander into and get stuck in, so open ground lies on
    /// both of its faces.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cities))]
    public void NoNeonSignLeavesAStripAgainstClosedGround(int city)
    {
        var map = PlanOf(city).Map;
        var found =
            from cell in map.Cells
            where map[cell] == Tile.NeonSign && map.IsWalkable(cell)
            from face in new[] { cell + Cell.North, cell + Cell.South }
            where !map.IsWalkable(face)
            select $"The sign at ({cell.X}, {cell.Z}) has the {map[face]} at ({face.X}, {face.Z}) against its face.";
        var strips = found.ToList();
        AssertNone(strips);
    }

    private static CityPlan PlanOf(int city) => new[] { CityPlans.Harbour, CityPlans.Docks, CityPlans.Strip }[city];

    /// <summary>Fails with every fault found, one a line.</summary>
    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));

    private static CityPlan Raise(int city)
    {
        var plan = PlanOf(city);
        Raise(plan.BuildScenery(Ground, Wall, plan.Turfs.SelectMany(turf => turf.Lots)), plan.Area.Expanded(10));
        return plan;
    }

    private static SceneObject Raise(SceneObject scenery, Rect area)
    {
        scenery.Add(
            new NavSurface
            {
                Area = area,
                Ground = LayerMask.Of(Ground),
                Obstacles = LayerMask.Of(Wall),
            }
        );
        Scene.Add(scenery);
        Play.Frames(2);
        return scenery;
    }

    private static void Bar(Vector3 from, Vector3 to)
    {
        var bar = new SceneObject("Bar") { Layer = Wall };
        bar.Transform.Position = (from + to) / 2 + Vectors.Up;
        bar.Add(new BoxCollider { Size = Vector3.Abs(to - from) + new Vector3(0.3f, 2, 0.3f) });
        Scene.Add(bar);
        Play.Frames(2);
    }

    private static void AssertOpen(Vector3 start, Vector3 spot, float room)
    {
        Assert.True(
            Physics.OverlapSphere(spot + Vectors.Up, room, LayerMask.Of(Wall)).Count == 0,
            $"{spot} has less than {room} m of room."
        );
        Assert.True(CanWalk(start, spot), $"{spot} cannot be reached from {start}.");
    }

    private static bool CanWalk(Vector3 from, Vector3 to) =>
        Navigation.TrySample(to, out _, 0.5f) && IsReachable(from, to);
}
