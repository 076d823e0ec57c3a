using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>Where pictures and tests set the player down, he stands in nothing and in nobody, as he would in play.</summary>
public class StandingRoomTests
{
    /// <summary>
    /// Asked for a spot inside the yard's wall, on a parked car, and just by a rival with his fists up, the player is set
    /// down where he stands clear of the wall and the car, and beyond the rival's reach, from where the rival comes up
    /// to him instead of standing in him.
    /// </summary>
    [Fact]
    public void ThePlayerIsSetDownClearOfWallsCarsAndRivals() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Van, -8, 0, yaw: 0);
            var box = (BoxCollider)car.Collision;
            var rival = (HumanoidEntity)Spawn(Cast.Thug, 8, 8, Arsenal.Fist, level: 20);
            Play.Frames(2);
            Vector3[] wanted = [new(WallX + 0.2f, 0, 0), car.Transform.Position, new(8.6f, 0, 8)];

            foreach (var spot in wanted)
            {
                var free = StandingRoom.Nearest(spot);
                Assert.True(StandingRoom.IsFree(free), $"nowhere free near {spot}");
                Assert.True(Vector3.Distance(free, spot) < 4, $"set down at {free} for {spot}");
                Assert.True(free.X < WallX - PlayerOutline.Girth, $"set down at {free}, in the wall");
                var local = car.Transform.InverseTransformPoint(free) - box.Center;
                Assert.True(
                    MathF.Abs(local.X) >= box.Size.X / 2 + PlayerOutline.Girth
                        || MathF.Abs(local.Z) >= box.Size.Z / 2 + PlayerOutline.Girth,
                    $"set down at {free}, in the van at {car.Transform.Position}"
                );
                Assert.True(
                    Vector3.Distance(free, rival.Transform.Position) > rival.TargetingPlugin!.equipedWeapon!.Data.range,
                    $"set down at {free}, within the rival's reach"
                );
            }
        });
}
