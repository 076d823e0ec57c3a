/*
 * Checks how the street treats what is in it: chunk loaders switch things and animators on and
 * off, walkers choose their next node around cars, a location reacts to a car, and props end their
 * days in the water. The tests enter the first city through Town.Enter and then move loaders, cars
 * or the player. They let frames or seconds pass before most assertions, since much of this takes
 * effect in the course of play and not in the call that causes it.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Chunks, crossings, locations and water.</summary>
public class StreetTests
{
    /// <summary>
    /// Chunks are 10 m wide and rounded down: the thing at x -985, z 1005 is in (-99, 100), where
    /// cutting off the fraction would give -98. The loaders start at x -1005, in column -101. Being
    /// in mid-chunk, a 10 m step moves them by exactly one column. A loader of width 4 reaches the
    /// thing two columns away but not three, and one of height 2 does not reach it two rows away.
    /// </summary>
    [Fact]
    public void ThingsAreSwitchedOffWhileNoLoaderIsNearUnlessTheyAreStopped() =>
        Sandbox.Run(() =>
        {
            Enter();
            var far = new Vector3(-1005, 0, 1005);
            var (first, second) = (Loader(), Loader());
            var thing = Scene.Create("Thing");
            thing.Transform.Position = far + Vectors.Right * 20;
            var element = thing.Add<EnableInChunkElement>();
            Assert.Equal(new Chunk(-99, 100), element.chunkIndex);

            // The steps build on one another, so their order matters. One loader leaves and the
            // other still holds the thing; both gone switch it off; one back switches it on.
            Expect(true, () => first.Position += Vectors.Left * 10);
            Expect(false, () => second.Position += Vectors.Left * 10);
            Expect(true, () => first.Position = far);
            Expect(false, () => thing.Transform.Position += Vectors.Forward * 20);
            // The loader's next move puts it in the thing's row, two columns away, where the thing
            // would come on again; being stopped, it stays off.
            element.IsStopped = true;
            Expect(false, () => first.Position += Vectors.Forward * 20);

            Transform Loader()
            {
                var loader = Scene.Create("Loader");
                loader.Transform.Position = far;
                return loader.Add(new ChunkLoader { m_chunkWidth = 4, m_chunkHeight = 2 }).Transform;
            }

            void Expect(bool isActive, Action change)
            {
                change();
                Play.Frames(2);
                Assert.Equal(isActive, thing.ActiveSelf);
            }
        });

    [Fact]
    public void AFigureAtHisPostIsStillWhileThePlayerIsFarAndMovesAgainWhenHeComes() =>
        Sandbox.Run(() =>
        {
            Enter();
            var figures = Scene.FindAll<AnimateInChunkElement>();
            var (near, far) = (figures.MinBy(Distance)!, figures.MaxBy(Distance)!);
            Assert.Equal((true, false), (Moves(near), Moves(far)));

            // Moves only reads whether the animator is enabled. Comparing the bones' rotations a
            // second apart shows that the far figure really holds its pose.
            var pose = far.Transform.GetAllInChildren<Transform>().ConvertAll(bone => bone.LocalRotation);
            Play.Seconds(1);
            Assert.Equal(pose, far.Transform.GetAllInChildren<Transform>().ConvertAll(bone => bone.LocalRotation));

            GoTo(far, Vectors.Back * 3);
            Assert.True(Moves(far));
            Assert.False(Moves(near));

            static float Distance(Component figure) =>
                Vector3.Distance(figure.Transform.Position, Player.Transform.Position);

            static bool Moves(Component figure) => figure.Get<Animator>()!.Enabled;
        });

    [Fact]
    public void WalkersAvoidACrossingWithACarOnItAndADeadEndGivesNoNode() =>
        Sandbox.Run(() =>
        {
            Enter();
            var path = PedestrianEntityAnchor.Instance.PedestrianCirculatory;
            var crossing = path
                .Nodes.SelectMany(node => node.crossRoadColliders)
                .First(each => Vector3.Distance(each.From!.AbsolutePosition, each.To!.AbsolutePosition) > 7);
            var (kerb, across) = (crossing.From!, crossing.To!);
            // Exactly one crossing may join the two nodes. With a second one, walkers could still
            // reach the far side and the count below would prove nothing.
            Assert.Single(kerb.crossRoadColliders, across.crossRoadColliders.Contains);
            Drive(crossing.Transform.Position, isOwn: true);
            // Asked from the far side to the near one, against the crossing's own From and To, so
            // the answer must not depend on direction.
            Assert.True(path.IsCrossRoadOccupied(across, kerb));
            // The next node is drawn by chance, and an occupied crossing is avoided but not ruled
            // out: up to 3 of 200 draws may still take it.
            Assert.InRange(Enumerable.Range(0, 200).Count(_ => path.GetNextNode(kerb) == across), 0, 3);

            // With every other node closed, the occupied crossing is the last way out and is
            // taken. Closing that one too leaves a dead end, which gives null and no exception.
            path.Nodes.ForEach(node => node.isUnreachable = node != across);
            Assert.Same(across, path.GetNextNode(kerb));
            across.isUnreachable = true;
            Assert.Null(path.GetNextNode(kerb));
            Assert.Null(path.GetRandomNode());
        });

    [Fact]
    public void ALocationIsReachedByCarOnlyAndHoldsTheGameForAWave() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (place, arrivals) = (StreetFinds.Location("Drop"), 0);
            place.Transform.Position = Player.Transform.Position;
            LocationTarget.onLocationTargetTriggered += _ => arrivals++;
            // The place is added at the player's feet while he is on foot, so a second without an
            // arrival shows that nearness alone does not set it off.
            Scene.Add(place.SceneObject);
            Play.Seconds(1);
            Assert.Equal(0, arrivals);

            Drive(place.Transform.Position + Vectors.Left * 7, isOwn: true);
            GoTo(place);
            // Arrival stops game time at once. Within 2.6 s it must run again by itself, with the
            // place switched off and no second arrival counted.
            Assert.Equal((1, 0f), (arrivals, Time.Scale));
            Play.Seconds(2.6f);
            Assert.Equal((1, 1f, false), (arrivals, Time.Scale, place.SceneObject.ActiveSelf));
        });

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 6)]
    public void APropInTheWaterIsGoneAfterFloatingOrSinking(bool floats, int seconds) =>
        Sandbox.Run(() =>
        {
            Enter();
            var ball = Scene.Find<FloatingElement>()!;
            Play.Seconds(5);
            Assert.InRange(ball.Transform.Position.Y, -3.6f, -2.2f);

            var prop = StreetFinds.BeachBall().Require<FloatingElement>();
            (prop.m_floatOnWater, prop.m_needToDestroy) = (floats, true);
            prop.Transform.Position = ball.Transform.Position + new Vector3(2, 2, 0);
            var hasSplashed = false;
            prop.onFloat += () => hasSplashed = true;
            Scene.Add(prop.SceneObject);
            Play.Until(() => hasSplashed);
            // Checks the lifetime from both sides: the prop is still there 0.3 s before its time
            // and gone by 0.3 s after it, so between 9.7 and 10.3 s from the splash when floating.
            // The variable keeps its reference throughout, so comparing with null tells whether
            // the prop has been destroyed.
            Play.Seconds(seconds - 0.3f);
            Assert.False(prop == null);
            Play.Until(() => prop == null, 0.6f);
        });
}
