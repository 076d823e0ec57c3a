/*
 * Builds what the player steers with, in two separate pieces. Register lists the ways of reading a
 * touch, each as a component on an object of its own, and gives the joystick the visual that Stick
 * draws. Manager runs while its start-up module is being built, and hangs a canvas with the input
 * area under that module.
 */
namespace Tobble.Content;

/// <summary>The area that takes the player's drags, and the stick that appears on it.</summary>
internal static class Controls
{
    private const float RingSize = 300;
    private const int BelowAllScreens = -10;

    public static InputRegister Register() =>
        new()
        {
            Name = "Inputs",
            elementsToLoad =
            [
                new SceneObject("Touch").Add<TouchInput>(),
                new SceneObject("Drag").Add<DragInput>(),
                new SceneObject("Swerve").Add<SwerveInput>(),
                new SceneObject("Joystick").Add(new JoystickInput { m_joystick = Stick() }),
            ],
        };

    public static InputManager Manager(SceneObject module)
    {
        var canvas = Ui.ScreenCanvas("Input canvas", BelowAllScreens);
        module.AddChild(canvas.SceneObject);
        var area = canvas.Node("Input area");
        return new InputManager { m_inputArea = area.Add(new InputArea { m_rectTransform = area }) };
    }

    private static DynamicJoystick Stick()
    {
        var root = Ui.Root("Stick");
        var ring = root.Node("Ring").Sized(RingSize);
        ring.Box(Ui.Ink.WithAlpha(0.25f), Ui.Round);
        ring.Ring(Color.White.WithAlpha(0.8f), 8);
        // Makes four notches, at 0, 90, 180 and 270 degrees. Each icon sits in a turned node, so
        // the one offset of 300 * 0.38 = 114 puts it on a different side of the ring.
        for (var degrees = 0; degrees < 360; degrees += 90)
            ring.Node("Notch").Turned(degrees).Icon(Icons.Triangle).At(0, RingSize * 0.38f, 34).Faded(0.8f);

        var knob = ring.Panel(Tone.White, Ui.Round).Named("Knob").Sized(RingSize * 0.44f);
        knob.Lip = 12;

        // Past its threshold the ring trails the pointer, so turning round never takes a long way back.
        return root.Add(
            new DynamicJoystick
            {
                background = ring,
                handle = knob.Rect(),
                deadZone = 0.08f,
                handleRange = 0.75f,
                moveThreshold = 1.3f,
            }
        );
    }
}
