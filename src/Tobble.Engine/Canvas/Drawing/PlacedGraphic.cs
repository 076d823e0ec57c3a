namespace Tobble.Engine;

/// <summary>A graphic with what it inherits from the canvases, groups and masks above it.</summary>
internal record struct PlacedGraphic(Graphic Graphic)
{
    public float Alpha = 1;
    public int Order;
    public int Sequence;
    public Mask? OuterMask;
    public Mask? InnerMask;
    public bool HasRaycaster;
    public bool GroupsTakeHits = true;
    public bool IsOccluded;

    /// <summary>Below a <see cref="SeenThrough"/>.</summary>
    public bool IsSeenThrough;

    /// <summary>On a <see cref="GivesWayApart"/>, whose children are each a part of its own.</summary>
    public bool IsApart;

    /// <summary>In the world: the canvas or loose label that it is drawn with.</summary>
    public Transform? Root;

    /// <summary>In the world: the child of its canvas's root that it lies in, or the loose label itself.</summary>
    public Transform? Part;

    public readonly bool HidesWholeScreen =>
        Alpha >= 1
        && OuterMask is null
        && Graphic is { IsOpaque: true, Transform: RectTransform rect }
        && rect.ContainsScreenPoint(new Vector2(0.5f), null)
        && rect.ContainsScreenPoint(new Vector2(0.5f, Screen.Height - 0.5f), null)
        && rect.ContainsScreenPoint(new Vector2(Screen.Width - 0.5f, 0.5f), null)
        && rect.ContainsScreenPoint(Screen.Size - new Vector2(0.5f), null);

    public readonly bool IsHitAt(Vector2 point, Camera? camera) =>
        HasRaycaster
        && GroupsTakeHits
        && Graphic is { TakesHits: true, Transform: RectTransform rect }
        && rect.ContainsScreenPoint(point, camera)
        && rect.WorldScale.X != 0
        && rect.WorldScale.Y != 0
        && OuterMask?.RectTransform.ContainsScreenPoint(point, camera) != false
        && InnerMask?.RectTransform.ContainsScreenPoint(point, camera) != false;
}
