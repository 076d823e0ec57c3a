/*
 * Splits the canvas work into steps for the frame: input, emitters, then layout. ReadInput refits
 * to a changed screen before it dispatches the pointer, so that hits meet the new sizes.
 */
namespace Tobble.Engine;

/// <summary>The canvas system's share of a frame.</summary>
internal static class CanvasLoop
{
    private static Vector2 _fittedSize;

    public static void ReadInput()
    {
        FollowScreen();
        PointerRouter.Dispatch();
    }

    public static void Advance() => UiEmitter.AdvanceAll(Time.RealDelta);

    public static void Settle() => Layouts.Flush();

    /// <summary>
    /// Does nothing while the size is unchanged. Root canvases are fitted before the safe areas and
    /// wide placements, and listeners hear of it last, when all are in place.
    /// </summary>
    private static void FollowScreen()
    {
        if (_fittedSize == Screen.Size)
            return;
        _fittedSize = Screen.Size;
        foreach (var canvas in Canvas.ScreenRoots)
            canvas.FitToScreen();
        foreach (var area in SafeArea.All)
            area.Fit();
        foreach (var placement in WidePlacement.All)
            placement.Fit();
        Screen.RaiseRefitted();
    }
}
