namespace Tobble.Engine;

/// <summary>The drawing surface, in pixels with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1080;

    public static int Height { get; private set; } = 1920;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Wider than it is high, as a landscape window is.</summary>
    public static bool IsWide => Width > Height;

    public static float Dpi { get; set; } = 96;

    /// <summary>Only recorded: a desktop window has no orientation to set.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The part of the window that controls stay in: all of it, since a desktop window has no notch.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Raised in the frame after the window has changed its size, once the screen canvases have been fitted to it and
    /// before they are given the frame's input: what follows the window's shape listens here instead of asking each frame.
    /// </summary>
    public static event Action? Refitted;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void RaiseRefitted() => Refitted.RaiseSafely();
}
