namespace Tobble.Engine;

/// <summary>
/// Shows a shade at the foot of a scroll view while its content goes on below the view, so that a list cut at the
/// bottom reads as one that scrolls; the shade fades out as the last of the content comes into view.
/// </summary>
public sealed class ScrollFoot : CanvasComponent
{
    /// <summary>How much content, in units, still hidden below the view keeps the shade at its full strength.</summary>
    public float FadeLength { get; set; } = 80;

    /// <summary>
    /// How opaque the shade is at its foot, at its full strength: under half, so that it pales what it lies over and
    /// hides none of it.
    /// </summary>
    public float Strength { get; set; } = 0.45f;

    public ScrollView Scroll { get; set; } = null!;

    public Graphic Shade { get; set; } = null!;

    /// <summary>How far the content reaches below the foot of the view, in units; 0 when it all shows.</summary>
    public float HiddenBelow
    {
        get
        {
            var content = Scroll.Content;
            var bottom = content.LocalPosition.Y + content.Rect.Min.Y;
            return MathF.Max(0, Scroll.Viewport.Rect.Min.Y - bottom);
        }
    }

    protected override void LateTick()
    {
        Layouts.Flush();
        Shade.Alpha = Strength * Math.Clamp(HiddenBelow / FadeLength, 0, 1);
    }
}
