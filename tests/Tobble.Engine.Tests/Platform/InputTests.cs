/*
 * Feeds Pointer and Steering by hand, plays single frames and checks what Touches and
 * Pointer.Events then show.
 */
namespace Tobble.Engine.Tests;

/// <summary>The mouse and the direction keys, frame by frame.</summary>
public class InputTests
{
    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease() =>
        Sandbox.Run(() =>
        {
            // Both happen before the first frame. The release must wait a frame, or a quick click
            // would never be seen as Began.
            Pointer.Press(new Vector2(5, 6));
            Pointer.Release(new Vector2(5, 6));
            Play.Frames(1);
            Assert.Equal(new Touch(0, new Vector2(5, 6), default, TouchPhase.Began), Touches.Get(0));
            Play.Frames(1);
            Assert.Equal(TouchPhase.Ended, Touches.Get(0).Phase);
            Play.Frames(1);
            Assert.Equal(0, Touches.Count);
        });

    [Fact]
    public void AHeldKeyDragsInEveryFrameAndNeverPressesTheMouse() =>
        Sandbox.Run(() =>
        {
            Steering.Direction = Vector2.UnitX;
            Play.Frames(1);
            // The first frame sets the origin from which the drags are measured.
            var origin = Touches.Get(0).Position;
            for (var frame = 0; frame < 5; frame++)
            {
                Play.Frames(1);
                var drag = Assert.Single(Pointer.Events);
                // The direction never changes, yet each frame must bring exactly one move with a
                // fresh delta.
                Assert.True(drag is { Action: PointerAction.Move, IsSteering: true } && drag.Delta != default);
                Assert.Equal(Vector2.UnitX, (drag.Position - origin).Normalized());
                Assert.False(Pointer.IsDown);
            }
        });
}
