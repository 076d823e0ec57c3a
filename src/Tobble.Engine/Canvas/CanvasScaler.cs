namespace Tobble.Engine;

/// <summary>
/// Scales a root screen canvas to the window. A tall window shows the whole height that the canvas was laid out for,
/// and at least its width. A wide one shows less height, so that the canvas's text keeps the size that it has in
/// portrait, and the extra width goes to the sides. Between 3:4 and 4:3 the height shown slides from one to the other.
/// </summary>
public sealed class CanvasScaler : Component
{
    private const float TallestWide = 4f / 3;
    private const float WidestTall = 3f / 4;

    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>The height, in units, that a window of 4:3 or wider shows.</summary>
    public float WideHeight { get; set; } = 1440;

    public float Factor => FactorFor(Screen.Size);

    public float FactorFor(Vector2 window)
    {
        var wideness = Math.Clamp((window.X / window.Y - WidestTall) / (TallestWide - WidestTall), 0, 1);
        var height = ReferenceResolution.Y + (WideHeight - ReferenceResolution.Y) * wideness;
        return MathF.Min(window.X / ReferenceResolution.X, window.Y / height);
    }

    protected override void OnActivated()
    {
        if (Get<Canvas>() is { } canvas && canvas.Root == canvas)
            canvas.FitToScreen();
    }
}
