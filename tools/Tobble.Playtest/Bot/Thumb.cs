namespace Tobble.Playtest;

/// <summary>The only way in which the bot touches the game: the pointer. Every call plays a few frames.</summary>
public static class Thumb
{
    /// <summary>About as often as a quick player changes his mind.</summary>
    private const int FramesPerMove = 4;

    private static Vector2 _origin;

    /// <summary>The last control that it tried to tap, to explain a stall.</summary>
    public static Selectable? LastAim { get; private set; }

    public static void Steer(Vector3 direction)
    {
        if (!Pointer.IsDown && !TryGrabStick())
        {
            Play.Frames(FramesPerMove);
            return;
        }
        // The stick resumes only on a drag, so the thumb never rests on one pixel.
        var reach = Screen.Height * 0.14f + Time.Frame / FramesPerMove % 2;
        Pointer.MoveTo(_origin + direction.XZ().Normalized() * reach);
        Play.Frames(FramesPerMove);
    }

    public static void Rest()
    {
        if (Pointer.IsDown)
            Play.Release();
        Play.Frames(FramesPerMove);
    }

    /// <summary>
    /// Taps the button if a finger could reach it now, and otherwise just waits a moment. It waits too while the run
    /// would photograph the screen once it comes to rest, as a player takes in a screen before tapping on.
    /// </summary>
    public static bool Tap(Selectable? button)
    {
        Rest();
        LastAim = button;
        if (Timeline.AwaitsStillness || !Play.CanClick(button))
            return false;
        Play.Tap(Play.CentreOf(button!));
        Play.Seconds(0.25f);
        return true;
    }

    /// <summary>Taps a button of a list, or scrolls the list towards it.</summary>
    public static void Seek(TobbleButton? button)
    {
        if (Tap(button) || Timeline.AwaitsStillness || button?.GetInParents<ScrollView>() is not { } list)
            return;
        var middle = list.Viewport.WorldCenter.XY();
        var offset = Play.CentreOf(button).Y - middle.Y;
        if (MathF.Abs(offset) > Screen.Height * 0.08f)
            Pointer.Turn(middle, Vector2.UnitY * MathF.Sign(offset));
    }

    private static bool TryGrabStick()
    {
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 0.5f])
        {
            _origin = Screen.Size * new Vector2(0.5f, height);
            if (PointerRouter.GraphicAt(_origin)?.Get<ISteeringArea>() is null)
                continue;
            Play.Press(_origin);
            return true;
        }
        return false;
    }
}
