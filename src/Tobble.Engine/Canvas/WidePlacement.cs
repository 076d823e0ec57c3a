namespace Tobble.Engine;

/// <summary>
/// Gives its rect a second place for a window that is wider than it is high, where the height is short and the sides
/// are free, and moves it between the two as the window changes shape.
/// </summary>
public sealed class WidePlacement : CanvasComponent
{
    internal static List<WidePlacement> All { get; } = [];

    /// <summary>Where the rect is in a tall window: as it was authored.</summary>
    public Placement Tall { get; set; }

    public Placement Wide { get; set; }

    /// <summary>How much smaller or larger it is drawn in a tall window, where a piece made for the width of a wide one
    /// may not fit between the buttons at the sides; its own size is kept, so what it holds is laid out alike.</summary>
    public float TallScale { get; set; } = 1;

    /// <summary>How much smaller or larger it is drawn in a wide window, where a piece may have to fit in less height.</summary>
    public float WideScale { get; set; } = 1;

    internal void Fit()
    {
        (Screen.IsWide ? Wide : Tall).ApplyTo(RectTransform);
        if (TallScale != 1 || WideScale != 1)
            RectTransform.LocalScale = new Vector3(Screen.IsWide ? WideScale : TallScale);
    }

    protected override void OnActivated()
    {
        All.Add(this);
        Fit();
    }

    protected override void OnDeactivated() => All.Remove(this);
}

/// <summary>Where a rect is in its parent.</summary>
public readonly record struct Placement(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 AnchoredPosition,
    Vector2 SizeDelta
)
{
    public static Placement Of(RectTransform rect) =>
        new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);

    public void ApplyTo(RectTransform rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = (
            AnchorMin,
            AnchorMax,
            Pivot,
            AnchoredPosition,
            SizeDelta
        );
}
