using System.Runtime.CompilerServices;

namespace Tobble.Harness;

/// <summary>Drives the real loop on a synthetic clock, with scripted input in pixels from the bottom left.</summary>
public static class Play
{
    /// <summary>Raised after each frame, for a tool that draws or measures the run.</summary>
    public static event Action? FramePlayed;

    public static float FrameLength { get; set; } = 1f / 60;

    public static void Frame(float length)
    {
        GameLoop.Step(length);
        FramePlayed?.Invoke();
        Watchdog.ThrowIfAlarmed();
    }

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame(FrameLength);
    }

    /// <summary>Of real time.</summary>
    public static void Seconds(float seconds) => Frames(Maths.CeilToInt(seconds / FrameLength - 1e-3f));

    public static void Until(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new PlayException($"After {seconds} s it was still not so that {what}");
    }

    public static bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds / FrameLength; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames(1);
        }
        return true;
    }

    /// <summary>Announces one error that holds the text. The run fails if it never comes.</summary>
    public static void ExpectError(string text) => Watchdog.Expect(text);

    public static void Press(Vector2 point)
    {
        Pointer.Press(point);
        Frames(1);
    }

    public static void Drag(Vector2 to, int frames = 1)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }
    }

    public static void Release() => Release(Pointer.Position);

    public static void Release(Vector2 point)
    {
        Pointer.Release(point);
        Frames(1);
    }

    public static void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Holds the direction keys for a while, and lets go.</summary>
    public static void Steer(Vector2 direction, float seconds)
    {
        Steering.Direction = direction;
        Seconds(seconds);
        Steering.Direction = default;
    }

    /// <summary>Taps the middle of a control, as soon as it would answer and nothing covers it.</summary>
    public static void Click(Selectable control)
    {
        Until(() => CanClick(control), 10, $"{control.Name} can be clicked");
        Tap(CentreOf(control));
    }

    /// <summary>Whether a finger on the middle of a control would reach it now.</summary>
    public static bool CanClick(Selectable? control) =>
        control != null
        && control is { IsActiveAndEnabled: true, Interactable: true, GroupsAllowInteraction: true }
        && new Rect(default, Screen.Size).Contains(CentreOf(control))
        && PointerRouter.GraphicAt(CentreOf(control))?.GetInParents<Selectable>() == control;

    public static Vector2 CentreOf(CanvasComponent element) => element.RectTransform.WorldCenter.XY();
}
