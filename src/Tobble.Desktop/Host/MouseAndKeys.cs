using Raylib_cs;

namespace Tobble.Desktop;

/// <summary>Hands the mouse to the engine's pointer, and WASD and the arrow keys to its steering.</summary>
internal sealed class MouseAndKeys
{
    private const uint SetGestureEvent = 17;

    /// <summary>A gesture that a mouse can never make.</summary>
    private const Gesture Untouched = Gesture.PinchIn;

    private bool _wasDown;
    private bool _wasOtherDown;

    public MouseAndKeys() => ArmClickDetector();

    private static Vector2 Position
    {
        get
        {
            var point = Raylib.GetMousePosition() * Screen.Height / Math.Max(1, Raylib.GetScreenHeight());
            return point.WithY(Screen.Height - point.Y);
        }
    }

    /// <summary>Call once after each time that the window has taken in events.</summary>
    public void Read()
    {
        ReadMouse();
        for (var letter = 'A'; letter <= 'Z'; letter++)
            if (Raylib.IsKeyPressed((KeyboardKey)letter))
                Keyboard.Press(letter);

        Steering.Direction = new Vector2(
            Held(KeyboardKey.D, KeyboardKey.Right) - Held(KeyboardKey.A, KeyboardKey.Left),
            Held(KeyboardKey.W, KeyboardKey.Up) - Held(KeyboardKey.S, KeyboardKey.Down)
        );
    }

    private static int Held(KeyboardKey key, KeyboardKey twin) =>
        Raylib.IsKeyDown(key) || Raylib.IsKeyDown(twin) ? 1 : 0;

    /// <summary>
    /// The library keeps only a button's last state, so a press and release within one frame would go unseen. Both
    /// do pass through its gesture recogniser, though, and wipe whatever gesture was planted there.
    /// </summary>
    private static unsafe void ArmClickDetector()
    {
        var planted = new AutomationEvent { Type = SetGestureEvent };
        planted.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(planted);
    }

    private void ReadMouse()
    {
        var position = Position;
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var isOtherDown = Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle);
        var hasBounced = Raylib.GetGestureDetected() != Untouched && isDown == _wasDown && isOtherDown == _wasOtherDown;

        Pointer.MoveTo(position);
        if (hasBounced)
            Report(!isDown, position);
        if (hasBounced || isDown != _wasDown)
            Report(isDown, position);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != default)
            Pointer.Turn(position, notches);

        (_wasDown, _wasOtherDown) = (isDown, isOtherDown);
        ArmClickDetector();
    }

    private static void Report(bool isDown, Vector2 position)
    {
        if (isDown)
            Pointer.Press(position);
        else
            Pointer.Release(position);
    }
}
