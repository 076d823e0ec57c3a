using static Tobble.Playtest.Arena;
using static Tobble.Scenario.Tests.Girths;

namespace Tobble.Scenario.Tests;

/// <summary>Figures keep a body's width apart: the player, his gang, passers-by and those he talks to.</summary>
public class ElbowRoomTests
{
    /// <summary>Left between two models that have come to rest side by side, or that pass each other.</summary>
    private const float Gap = 0.15f;

    /// <summary>How far a model that rests against a car, as one that the crowd shoves it onto, may press into it.</summary>
    private const float Leaning = 0.05f;

    /// <summary>
    /// Walking into him from in front, from behind and from the side, the player stops short of him, and where the
    /// camera, 45 degrees up, would draw one of them over the other he stops further off; the talk begins all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void ThePlayerWhoPushesIntoSomeoneToTalkToStopsShortOfHimAndTheyTalk(float x, float z) =>
        Sandbox.Run(() =>
        {
            const float Tall = 1.8f;
            Open();
            var frank = Talker(Speakers.Frank, 3 * x, 3 * z);
            var (nearest, talks) = (float.PositiveInfinity, false);
            InteractableCharacter.onInteraction += Talks;
            Play.FramePlayed += Measure;
            Steer(x, z, 1.5f);
            Play.Until(() => talks, 5);
            Play.FramePlayed -= Measure;
            InteractableCharacter.onInteraction -= Talks;

            Assert.True(talks, "the talk never began");
            Assert.InRange(nearest, GirthOf(Player) + Speakers.Frank.Look.Girth + Gap, 2.1f);
            if (z != 0)
                Assert.True(nearest >= Tall, $"the player stops {nearest:F2} m off, where one is drawn over the other");

            void Measure() => nearest = MathF.Min(nearest, Apart(Player, frank));

            void Talks(InteractableCharacter _) => talks = true;
        });

    /// <summary>Walking into a shopkeeper who stands by his door, the player stops short of him, as of a talker.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void ThePlayerWhoWalksIntoAShopkeeperStopsShortOfHim(float x, float z) =>
        Sandbox.Run(() =>
        {
            Open();
            var cook = Arena.Zone.SceneObject.Keeper(CharacterModels.Cook, new Vector3(3 * x, 0, 3 * z));
            var nearest = float.PositiveInfinity;
            Play.FramePlayed += Measure;
            Steer(x, z, 1.5f);
            Play.Seconds(2.5f);
            Play.FramePlayed -= Measure;

            Assert.True(
                nearest >= GirthOf(Player) + CharacterModels.Cook.Girth + Gap,
                $"the player came {nearest:F2} m from the cook, inside him"
            );

            void Measure() => nearest = MathF.Min(nearest, Apart(Player, cook));
        });

    [Fact]
    public void TheGangComesToRestClearOfThePlayerOfEachOtherAndOfWhomeverHeTalksTo() =>
        Sandbox.Run(() =>
        {
            Open();
            var slim = Talker(Speakers.Trader, 0, 1.5f);
            Player.DisplacementPlugin!.Teleport(new Vector3(0, 0, -0.5f));
            // On the player, two on one spot, one inside the man he came to talk to.
            Vector3[] spots = [new(0, 0, -0.5f), new(1, 0, -1), new(1, 0, -1), new(0.2f, 0, 1.5f)];
            var gang = spots.Select((spot, slot) => Recruit(slot, Arsenal.Pistol)).ToList();
            Play.Frames(1);
            foreach (var (helper, spot) in gang.Zip(spots))
                helper.DisplacementPlugin!.Teleport(spot);

            Play.Seconds(3);

            var figures = gang.Cast<HumanoidEntity>().Prepend(Player).ToList();
            for (var i = 0; i < figures.Count; i++)
            {
                for (var j = i + 1; j < figures.Count; j++)
                    Assert.True(
                        Apart(figures[i], figures[j]) >= GirthOf(figures[i]) + GirthOf(figures[j]),
                        $"{Describe(figures[i])} and {Describe(figures[j])} stand in each other"
                    );
                Assert.True(
                    Apart(figures[i], slim) >= GirthOf(figures[i]) + Speakers.Trader.Look.Girth + Gap,
                    $"{Describe(figures[i])} stands in Slim"
                );
            }
        });

    /// <summary>
    /// Set down on him, in front of him where the camera looks from, and beside him, the gang steps out from between
    /// him and the camera, which looks down at 45 degrees: one who stood there nearer than a figure is tall would be
    /// drawn over him.
    /// </summary>
    [Fact]
    public void TheGangStandsClearOfThePlayerAndNotInFrontOfHim() =>
        Sandbox.Run(() =>
        {
            const float Tall = 2.1f;
            Open();
            Vector3[] spots = [new(0.2f, 0, 0), new(0, 0, -1.2f), new(0.8f, 0, -1), new(-1.4f, 0, 0.2f)];
            var gang = spots.Select((spot, slot) => Recruit(slot, Arsenal.Pistol)).ToList();
            Play.Frames(1);
            foreach (var (helper, spot) in gang.Zip(spots))
                helper.DisplacementPlugin!.Teleport(spot);

            Play.Seconds(3);

            foreach (var helper in gang)
            {
                var (from, clear) = (
                    helper.Transform.Position - Player.Transform.Position,
                    GirthOf(helper) + GirthOf(Player)
                );
                Assert.True(Apart(helper, Player) >= clear + Gap, $"{Describe(helper)} stands in the player");
                Assert.False(
                    MathF.Abs(from.X) < clear && from.Z < 0 && -from.Z < Tall,
                    $"{Describe(helper)} stands in front of the player"
                );
            }
        });

    /// <summary>
    /// The player gets out of a van: one member is set down inside it and two come at him through it from the far side,
    /// where their way is laid. Each comes to rest beside the van, not in it.
    /// </summary>
    [Fact]
    public void TheGangComesToRestBesideTheCarThatThePlayerLeftNotInIt() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Van, 0, 2);
            var gang = Enumerable.Range(0, 3).Select(slot => Recruit(slot, Arsenal.Pistol)).ToList();
            Play.Until(() => Player.isRidingVehicle, 2);
            Play.Seconds(0.5f);
            Player.GetOutOfVehicle();
            Play.Frames(1);

            var box = (BoxCollider)car.Collision;
            var across = Vector3.Normalize(car.Transform.Position.WithY(0) - Player.Transform.Position.WithY(0));
            Vector3[] spots =
            [
                car.Transform.Position,
                car.Transform.Position + across * 2.5f,
                car.Transform.Position + across * 3 + car.Transform.Forward,
            ];
            foreach (var (helper, spot) in gang.Zip(spots))
                helper.DisplacementPlugin!.Teleport(spot.WithY(0));

            Play.Seconds(4);

            foreach (var helper in gang)
            {
                var local = car.Transform.InverseTransformPoint(helper.Transform.Position) - box.Center;
                var girth = GirthOf(helper) - Leaning;
                Assert.True(
                    MathF.Abs(local.X) >= box.Size.X / 2 + girth || MathF.Abs(local.Z) >= box.Size.Z / 2 + girth,
                    $"{Describe(helper)} stands in the van at {car.Transform.Position.XZ()}"
                );
                Assert.True(helper.DistanceToPlayer() < 4, $"{Describe(helper)} keeps away");
            }
        });

    /// <summary>
    /// The player has left a van that is parked against a wall, which keeps it from being shoved away, and four of the
    /// gang are set down in it bunched within his reach, so that they jostle each other on the way out.
    /// </summary>
    [Fact]
    public void AFigureSentOutOfACarIsOutWithinASecondAndStaysOut() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Van, WallX - 1.2f, 0, yaw: 0);
            var box = (BoxCollider)car.Collision;
            var side = car.Transform.TransformPoint(box.Center).X - box.Size.X / 2;
            var gang = Enumerable.Range(0, 4).Select(slot => Recruit(slot, Arsenal.Pistol)).ToList();
            Player.DisplacementPlugin!.Teleport(new Vector3(side - 1, 0, 0));
            Play.Until(() => Player.isRidingVehicle, 3);
            Player.GetOutOfVehicle();
            Player.DisplacementPlugin!.Teleport(new Vector3(side - 1.2f, 0, 0));
            foreach (var (helper, slot) in gang.Select((helper, slot) => (helper, slot)))
                helper.DisplacementPlugin!.Teleport(new Vector3(side + 0.3f, 0, slot * 0.4f - 0.6f));

            var (start, lastIn) = (Time.Now, gang.ToDictionary(helper => helper, _ => 0f));
            Play.FramePlayed += Watch;
            Play.Seconds(6);
            Play.FramePlayed -= Watch;

            foreach (var (helper, time) in lastIn)
                Assert.True(time < 1, $"{Describe(helper)} was in the van {time:F2} s after");
            Assert.All(gang, helper => Assert.True(helper.DistanceToPlayer() < 4, $"{Describe(helper)} keeps away"));

            void Watch()
            {
                foreach (var helper in gang)
                {
                    var local = car.Transform.InverseTransformPoint(helper.Transform.Position) - box.Center;
                    var girth = GirthOf(helper) - Leaning;
                    if (MathF.Abs(local.X) < box.Size.X / 2 + girth && MathF.Abs(local.Z) < box.Size.Z / 2 + girth)
                        lastIn[helper] = Time.Now - start;
                }
            }
        });

    /// <summary>
    /// Rivals who wait at their spot, all set down on one point, as a gang whose spots are drawn at random may be, and
    /// beside them a bulky one: within a second each stands clear of the others, though none has anywhere to go.
    /// </summary>
    [Fact]
    public void FiguresSetDownOnOneSpotStandClearOfEachOtherWithinASecond() =>
        Sandbox.Run(() =>
        {
            Open();
            var rivals = Enumerable.Range(0, 5).Select(_ => (HumanoidEntity)Spawn(Cast.Thug, 0, 8)).ToList();
            rivals.Add((HumanoidEntity)Spawn(Cast.Bruiser, 0.3f, 8.2f));
            Play.Seconds(1);

            for (var i = 0; i < rivals.Count; i++)
            for (var j = i + 1; j < rivals.Count; j++)
                Assert.True(
                    Apart(rivals[i], rivals[j]) >= GirthOf(rivals[i]) + GirthOf(rivals[j]),
                    $"{Describe(rivals[i])} and {Describe(rivals[j])} stand in each other"
                );
        });

    [Fact]
    public void APasserByStepsRoundThePlayerWhoStandsInHisWay() =>
        Sandbox.Run(() =>
        {
            Open();
            // On the yard's pavement, which a pedestrian walks to its corner and back along.
            Player.DisplacementPlugin!.Teleport(new Vector3(0, 0, 10));
            var walker = (HumanoidEntity)SpawnPedestrian(-6, 10);
            var nearest = float.PositiveInfinity;
            Play.FramePlayed += Measure;
            Play.Until(() => walker.Transform.Position.X > 3, 20);
            Play.FramePlayed -= Measure;

            Assert.InRange(nearest, GirthOf(Player) + GirthOf(walker) + Gap, 3);

            void Measure() => nearest = MathF.Min(nearest, Apart(Player, walker));
        });

    /// <summary>
    /// The player stands on a corner of the pavement, where a pedestrian's walk leads through him: the walker comes up
    /// to him, counts the corner as reached and walks on to the next, instead of pressing into him without end.
    /// </summary>
    [Fact]
    public void APasserByWhoseWayLeadsThroughThePlayerWalksOn() =>
        Sandbox.Run(() =>
        {
            Open();
            Player.DisplacementPlugin!.Teleport(new Vector3(10, 0, 10));
            var walker = (HumanoidEntity)SpawnPedestrian(5, 10);
            var nearest = float.PositiveInfinity;
            Play.FramePlayed += Measure;
            var walksOn = Play.TryUntil(() => walker.Transform.Position.Z < 6, 15);
            Play.FramePlayed -= Measure;

            Assert.True(walksOn, $"{Describe(walker)} is still at the corner where the player stands");
            Assert.True(
                nearest >= GirthOf(Player) + GirthOf(walker),
                $"the walker came {nearest:F2} m from the player, inside him"
            );

            void Measure() => nearest = MathF.Min(nearest, Apart(Player, walker));
        });

    private static InteractableCharacter Talker(Speaker speaker, float x, float z) =>
        Townsfolk.Talker(Arena.Zone.SceneObject, new Vector3(x, 0, z), speaker, 99, new DialogueData());

    private static float Apart(Component first, Component second) =>
        Vector2.Distance(first.Transform.Position.XZ(), second.Transform.Position.XZ());

    private static string Describe(HumanoidEntity figure) =>
        $"{figure.Archetype.Name} at {figure.Transform.Position.XZ()}";
}
