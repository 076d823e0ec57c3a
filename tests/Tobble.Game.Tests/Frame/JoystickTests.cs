namespace Tobble.Game.Tests;

/// <summary>The stick under a thumb and under the keys.</summary>
public class JoystickTests
{
    private const float Radius = 150;
    private static readonly Vector2 Thumb = new(400, 700);

    private static JoystickInput Stick => InputManager.joystickInput;

    [Fact]
    public void TheRingAppearsUnderTheThumbAndTrailsIt() =>
        Sandbox.Run(() =>
        {
            Start();
            var ring = Stick.Joystick.background;
            Play.Press(Thumb);
            Assert.False(Stick.isMoving || ring.SceneObject.ActiveSelf);

            Play.Drag(Thumb + new Vector2(5, 0));
            Assert.False(Stick.isMoving);
            Play.Drag(Thumb + new Vector2(Radius / 2, 0));
            Assert.Equal(new Vector2(0.5f, 0), Stick.direction);
            Assert.Equal((Radius / 2, Radius / 2 - 5), (InputManager.swerve.rawOffset, InputManager.drag.rawDelta.X));

            Play.Drag(Thumb + new Vector2(0, 3 * Radius));
            Assert.Equal(Vector2.UnitY, Stick.direction);
            Assert.Equal(Thumb.Y + 1.7f * Radius, ring.Position.Y, 0.1f);

            Play.Release();
            Assert.False(Stick.isMoving || ring.SceneObject.ActiveSelf || InputManager.drag.isDragging);
        });

    [Fact]
    public void AStoppedStickReadsAsStillAndHeldKeysResumeItOnceStarted() =>
        Sandbox.Run(() =>
        {
            Start();
            Steering.Direction = -Vector2.UnitX;
            Play.Frames(3);
            Assert.Equal(-1, Stick.horizontal, 0.001f);

            Stick.StopInput();
            Play.Frames(2);
            Assert.False(Stick.isMoving);
            Stick.StartInput();
            Assert.False(Stick.isMoving);
            Play.Frames(1);
            Assert.True(Stick.isMoving);
        });

    [Theory]
    [InlineData(AxisOptions.Both, 10, 0, 1)]
    [InlineData(AxisOptions.Both, 45, 1, 1)]
    [InlineData(AxisOptions.Both, -100, -1, 0)]
    [InlineData(AxisOptions.Horizontal, 10, 1, 0)]
    public void SnappingGivesEightDirections(AxisOptions axes, float degreesFromUp, float x, float y) =>
        Sandbox.Run(() =>
        {
            Start();
            (Stick.Joystick.SnapX, Stick.Joystick.SnapY, Stick.Joystick.AxisOptions) = (true, true, axes);
            Play.Press(Thumb);
            Play.Drag(Thumb + Rotations.Yaw(degreesFromUp).Rotate(Vectors.Forward).XZ() * Radius);
            Assert.Equal(new Vector2(x, y), Stick.direction);
        });

    [Fact]
    public void AFixedRingStaysPutAndReadsFromItsOwnCentre() =>
        Sandbox.Run(() =>
        {
            Start();
            var (rect, ring, knob) = (
                RectTransform.Create("Stick"),
                RectTransform.Create("Ring"),
                RectTransform.Create("Knob")
            );
            rect.SceneObject.AddChild(ring.SceneObject).AddChild(knob.SceneObject);
            var stick = rect.SceneObject.Add(new FixedJoystick { background = ring, handle = knob });
            InputManager.inputArea.SceneObject.AddChild(rect.SceneObject);
            Play.Frames(1);

            Play.Press(Thumb);
            Play.Drag(ring.Position.XY() + new Vector2(300, 0));
            Assert.Equal(
                (Vector2.UnitX, Vector2.Zero, 50f),
                (stick.Direction, ring.AnchoredPosition, knob.AnchoredPosition.X)
            );
        });

    private static void Start()
    {
        Bare.Assets();
        Assets.Register(Controls.Register());
        LoadWith(CameraRig.Manager);
        SceneLoader.Scenes.Add(new SceneDefinition("Street", () => [CameraRig.Build()]));
        SceneLoader.Load(0);
        LoadWith(Controls.Manager);
        Play.Frames(2);

        static void LoadWith(Func<SceneObject, Component> manager)
        {
            var module = new SceneObject("Module");
            module.Add(manager(module));
            var element = module.Add<LoadingElement>();
            Scene.Add(module);
            element.Load();
        }
    }
}
