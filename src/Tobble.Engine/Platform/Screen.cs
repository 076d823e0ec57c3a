namespace Tobble.Engine;

/// <summary>The drawing surface, in pixels with the origin at the bottom left.</summary>
public static class Screen
{
    private const float WidestSafeAspect = 3f / 4;

    public static int Width { get; private set; } = 1080;

    public static int Height { get; private set; } = 1920;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi { get; set; } = 96;

    /// <summary>Only recorded: a desktop window has no orientation to set.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The centred part of the window that controls stay in.</summary>
    public static Rect SafeArea
    {
        get
        {
            var width = MathF.Min(Width, Height * WidestSafeAspect);
            return new Rect((Width - width) / 2, 0, width, Height);
        }
    }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
