namespace Tobble.Engine;

/// <summary>Hands the mouse and the keyboard's steering to the graphics.</summary>
public static class PointerRouter
{
    private static readonly CanvasWalk Walk = new(skipsInvisible: false);
    private static readonly MousePress Mouse = new();
    private static readonly SteeringPress Keys = new();

    /// <summary>The graphic that a press at that pixel would land on.</summary>
    public static Graphic? GraphicAt(Vector2 point) =>
        Walk.UppermostOnScreen([point])[0]
        ?? (Camera.Main is { } camera ? TopmostAt(Walk.InWorld(camera), point, camera) : null);

    internal static void Dispatch()
    {
        for (var i = 0; i < Pointer.Events.Count; i++)
        {
            var input = Pointer.Events[i];
            try
            {
                if (input.IsSteering)
                    Keys.Take(input);
                else
                {
                    Mouse.Take(input);
                    // The mouse and the keys share one stick, and a click on it moves its ring: keys still held go on
                    // steering their own way.
                    if (input.Action == PointerAction.Up)
                        Keys.PressAgain();
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The steering area, if it lies uppermost at any of the points.</summary>
    internal static ISteeringArea? SteeringAreaAt(params ReadOnlySpan<Vector2> points)
    {
        // By index, since held keys ask every frame and a walk of the interface would allocate an enumerator.
        var uppermost = Walk.UppermostOnScreen(points);
        for (var i = 0; i < uppermost.Count; i++)
            if (uppermost[i]?.Get<ISteeringArea>() is { } area)
                return area;
        return null;
    }

    private static Graphic? TopmostAt(List<PlacedGraphic> graphics, Vector2 point, Camera? camera)
    {
        for (var i = graphics.Count - 1; i >= 0; i--)
            if (graphics[i].IsHitAt(point, camera))
                return graphics[i].Graphic;
        return null;
    }
}
