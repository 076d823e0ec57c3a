namespace Tobble.Engine;

/// <summary>The mouse, as the game sees it during one frame. The host, or a script, queues what happens to it.</summary>
public static class Pointer
{
    private static readonly Queue<PointerInput> Queued = [];
    private static readonly List<PointerInput> Current = [];

    public static Vector2 Position { get; private set; }

    public static Vector2 Delta { get; private set; }

    public static Vector2 Scroll { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>This frame's input in order, the keyboard's steering included.</summary>
    public static IReadOnlyList<PointerInput> Events => Current;

    public static void Press(Vector2 position) => Queued.Enqueue(new PointerInput(PointerAction.Down, position));

    public static void MoveTo(Vector2 position) => Queued.Enqueue(new PointerInput(PointerAction.Move, position));

    public static void Release(Vector2 position) => Queued.Enqueue(new PointerInput(PointerAction.Up, position));

    public static void Turn(Vector2 position, Vector2 notches) =>
        Queued.Enqueue(new PointerInput(PointerAction.Scroll, position, notches));

    /// <summary>Takes at most one press or release, so that a click within one slow frame is still seen as both.</summary>
    internal static void BeginFrame()
    {
        Current.Clear();
        Delta = Scroll = default;
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && Queued.TryDequeue(out var input))
            Take(input);
        Steering.BeginFrame(Current);
    }

    private static void Take(PointerInput input)
    {
        var moved = input.Position - Position;
        Position = input.Position;
        switch (input.Action)
        {
            case PointerAction.Down when !IsDown:
                IsDown = WentDown = true;
                Delta = default;
                break;
            case PointerAction.Up when IsDown:
                (IsDown, WentUp) = (false, true);
                break;
            case PointerAction.Move when moved != default:
                Delta += moved;
                input = input with { Delta = moved };
                break;
            case PointerAction.Scroll:
                Scroll += input.Delta;
                break;
            default:
                return;
        }
        Current.Add(input);
    }
}
