/*
 * Checks agents on a walkable area: paths through a gate, stopping, crowding, and giving way to a
 * body. Yard sets up the surface, walkers and persons, and FenceWithGate adds a fence along X
 * whose gate is shut until it is deactivated. Tests give agents a destination, let Play advance
 * the game, and compare positions within a tolerance. A person with RightOfWay is no agent but
 * still keeps agents out of its way.
 */
namespace Tobble.Engine.Tests;

/// <summary>Paths, gates and crowds.</summary>
public class NavigationTests
{
    private static readonly Vector3 South = new(-10, 0, -10);
    private static readonly Vector3 North = new(-10, 0, 10);

    [Fact]
    public void AShutGateGivesAPartialPathAndAnOpenedOneATautWayThrough() =>
        Sandbox.Run(() =>
        {
            var gate = FenceWithGate();
            var agent = Yard.Walker(South);

            agent.Destination = North;
            Assert.Equal(PathStatus.Partial, agent.PathStatus);
            // Destination reads back as the point the partial path reaches, just short of the
            // fence, and not as the point asked for.
            Assert.InRange(agent.Destination.Z, -1.1f, -0.5f);

            gate.SetActive(false);
            var path = new NavPath();
            agent.CalculatePath(North, path);
            // The corners are the start, one or two at the gate, and the end.
            Assert.InRange(path.Corners.Count, 3, 4);
            agent.SetPath(path);
            // Two straight legs brushing the gate post at X -1.5 come to about 26.3, and two
            // through the middle of the gate to 28.3.
            Assert.InRange(agent.RemainingDistance, 26, 28.5f);
            Play.Until(() => !agent.HasPath, 10);
            Assert.InRange(Vector3.Distance(North, agent.Transform.Position), 0, 0.05f);

            // A point far off the surface is refused, and the path just completed doesn't linger
            // in the status.
            Assert.False(agent.SetDestination(new Vector3(500, 0, 0)));
            Assert.Equal((PathStatus.Invalid, 0), (agent.PathStatus, agent.RemainingDistance));
        });

    [Fact]
    public void AnAgentKeepsItsPathWhileStoppedAndBrakesInsideItsStoppingDistance() =>
        Sandbox.Run(() =>
        {
            Yard.Surface();
            var agent = Yard.Walker(default);
            (agent.StoppingDistance, agent.Speed, agent.IsStopped) = (2, 6, true);
            agent.Destination = Vectors.Right * 10;
            Play.Seconds(1);
            // A second has passed at a speed of 6, so an unchanged distance means that the path
            // was kept and not walked.
            Assert.Equal(10, agent.RemainingDistance, 1e-3f);

            agent.IsStopped = false;
            Play.Seconds(3);
            Assert.InRange(agent.Transform.Position.X, 8, 8.3f);
            Assert.Equal(90, agent.Transform.EulerAngles.Y, 0.1f);
            Assert.Equal(default, agent.Velocity);
        });

    [Fact]
    public void OnlyAnEnabledAgentSnapsItsObjectOntoTheArea() =>
        Sandbox.Run(() =>
        {
            FenceWithGate();
            var agent = Yard.Walker(South);
            agent.Enabled = false;
            // The point is 2 up and on the fence's north face, so an agent would have to move it
            // both down and away.
            agent.Transform.Position = new Vector3(10, 2, 0.1f);
            Play.Frames(2);
            Assert.Equal((false, 2), (agent.IsOnArea, agent.Transform.Position.Y));

            agent.Enabled = true;
            // No frame is played after enabling, so the snap must happen at once.
            Assert.InRange(Vector3.Distance(new Vector3(10, 0, 0.7f), agent.Transform.Position), 0, 0.4f);
            // A move through the transform must take the agent along: the distance of 1 below is
            // counted from the new place.
            agent.Transform.Position = North;
            agent.Destination = North + Vectors.Right;
            Assert.Equal(1, agent.RemainingDistance, 1e-3f);
        });

    [Fact]
    public void TwoCrowdsPassEachOtherInAGateAndThenStandStill() =>
        Sandbox.Run(() =>
        {
            FenceWithGate().SetActive(false);
            var crowd = Enumerable
                .Range(0, 40)
                .Select(i => Yard.Walker(new Vector3(i / 2 - 10, 0, i % 2 * 16 - 8)))
                .ToList();
            // The walkers stand in two rows at Z -8 and 8. The product drops X and flips Z, so
            // each row of twenty makes for one point, (0, 0, 12) or (0, 0, -12), and has to spread
            // out around it.
            crowd.ForEach(agent => agent.Destination = Vectors.Back * agent.Transform.Position.Z * 1.5f);

            Play.Until(() => crowd.TrueForAll(agent => !agent.HasPath), 25);
            Play.Seconds(4);
            var places = crowd.ConvertAll(agent => agent.Transform.Position);
            Play.Seconds(0.5f);

            Assert.All(
                crowd,
                (agent, i) => Assert.InRange(Vector3.Distance(places[i], agent.Transform.Position), 0, 0.03f)
            );
            // Each place finds only itself within 0.8, so no two agents stand closer than that.
            Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.8f));
            Assert.Equal(20, places.Count(place => place.Z > 5));
        });

    [Fact]
    public void AgentsWhoGiveWayLetABodyThroughTheGateThatTheyStandIn() =>
        Sandbox.Run(() =>
        {
            FenceWithGate().SetActive(false);
            Yard.Ground();
            // The three walkers fill the gate, which is 3 wide.
            foreach (var x in (float[])[-0.9f, 0, 0.9f])
                Yard.Walker(Vectors.Right * x).GivesWay = true;
            var player = Yard.Person("player", new Vector3(0.4f, 0, -3));
            player.SceneObject.Add<RightOfWay>();
            player.Require<Witness>().WhenStepped = () => player.Velocity = Vectors.Forward * 6;
            // From Z -3 to 3 takes one second at 6 a second, so the limit of 1.3 leaves little
            // time to be held up.
            Play.Until(() => player.Position.Z > 3, 1.3f);
        });

    /// <summary>
    /// Set down in front of a body, beside it and behind it, each steps out to the edge of its room, which reaches two
    /// metres further forward: the one in front steps aside from it.
    /// </summary>
    [Fact]
    public void AgentsWhoGiveWayStandOffABodyAndOffItsSightline() =>
        Sandbox.Run(() =>
        {
            Yard.Surface();
            Yard.Ground();
            // The room's edge is expected at 1.45 from the body and, through the sightline,
            // alongside it to Z -2. The walker at (0.1, -1) therefore leaves sideways and keeps
            // its Z, and its 0.1 off the middle settles on which side.
            var body = Yard.Person("player", default).SceneObject.Add<RightOfWay>();
            (body.Radius, body.Sightline) = (1, new Vector2(0, -2));
            (Vector2 From, Vector2 To)[] moves =
            [
                (new(0.1f, -1), new(1.45f, -1)),
                (new(0.8f, 0), new(1.45f, 0)),
                (new(0, 0.5f), new(0, 1.45f)),
            ];
            var walkers = moves.Select(move => Yard.Walker(move.From.OnGround())).ToList();
            walkers.ForEach(walker => walker.GivesWay = true);
            Play.Seconds(1);

            foreach (var (walker, (_, to)) in walkers.Zip(moves))
                Assert.InRange(Vector2.Distance(walker.Transform.Position.XZ(), to), 0, 0.1f);
        });

    [Fact]
    public void AThrongPressingOnABodyThatIsNoAgentStandsNeitherInItNorInItself() =>
        Sandbox.Run(() =>
        {
            Yard.Surface();
            Yard.Ground();
            var body = Yard.Person("player", default).SceneObject.Add<RightOfWay>();
            var throng = Enumerable
                .Range(0, 8)
                .Select(i => Yard.Walker(new Vector3(i % 4 * 1.4f - 2.1f, 0, -4 - i / 4 * 1.4f)))
                .ToList();
            // All eight make for the origin, where the body stands, so none can arrive and they go
            // on pressing.
            throng.ForEach(agent => agent.Destination = default);

            var (intoBody, intoEachOther) = (0f, 0f);
            for (var frame = 0; frame < 240; frame++)
            {
                Play.Frames(1);
                var places = throng.ConvertAll(agent => agent.Transform.Position.XZ());
                var centre = body.Transform.Position.XZ();
                foreach (var (place, i) in places.Select((place, i) => (place, i)))
                {
                    // Room is the distance at which the two circles just touch; what is missing
                    // from it is the overlap. The maxima start at 0, so mere gaps leave them
                    // there.
                    var room = body.Body + throng[i].Radius;
                    intoBody = MathF.Max(intoBody, room - Vector2.Distance(place, centre));
                    // The throng gets 120 frames to close up before its own overlaps count, while
                    // those with the body count from the first frame.
                    if (frame < 120)
                        continue;
                    for (var j = i + 1; j < places.Count; j++)
                        intoEachOther = MathF.Max(
                            intoEachOther,
                            throng[i].Radius + throng[j].Radius - Vector2.Distance(place, places[j])
                        );
                }
            }

            // A tenth, as much as the body's contact gives, and a step beyond the give of the throng.
            Assert.True(
                intoBody <= 0.1f && intoEachOther <= 0.2f,
                $"{intoBody:0.00} into the body, {intoEachOther:0.00} into each other"
            );
        });

    /// <summary>
    /// Each fence half is 70 long and ends 1.5 from the middle, so the gate of width 3 closes the
    /// gap exactly. It is returned for the caller to open.
    /// </summary>
    private static SceneObject FenceWithGate()
    {
        Yard.Surface();
        Yard.Box("fence", new Vector3(-36.5f, 1, 0), new Vector3(70, 2, 0.2f));
        Yard.Box("fence", new Vector3(36.5f, 1, 0), new Vector3(70, 2, 0.2f));
        return Yard.Box("gate", Vectors.Up, new Vector3(3, 2, 0.2f));
    }
}
