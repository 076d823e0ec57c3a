namespace Tobble.Engine;

/// <summary>
/// Shows a shade at the foot of a scroll view while its content goes on below the view, so that a list cut at the
/// bottom reads as one that scrolls; the shade fades out as the last of the content comes into view. A list that shows
/// only whole rows has nothing cut at its foot to tell it, and takes a sign as well, which bobs there while the list
/// goes on and fades with the shade.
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

    /// <summary>The sign that the list goes on, with a canvas group to fade it; none when the shade alone tells it.</summary>
    public CanvasGroup? Sign { get; set; }

    /// <summary>How far the sign bobs up and down from its place, in units, and how many times a second.</summary>
    public (float Height, float Rate) Bob { get; set; } = (7, 1.4f);

    [Transient]
    private Vector2? _signPlace;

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
        var share = Math.Clamp(HiddenBelow / FadeLength, 0, 1);
        Shade.Alpha = Strength * share;
        if (Sign is null || Sign.Transform is not RectTransform sign)
            return;
        Sign.Alpha = share;
        _signPlace ??= sign.AnchoredPosition;
        var bob = Bob.Height * MathF.Sin(Time.Real * Bob.Rate * 2 * MathF.PI);
        sign.AnchoredPosition = _signPlace.Value + new Vector2(0, bob);
    }
}
