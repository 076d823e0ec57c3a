namespace Tobble.Content;

/// <summary>
/// Holds the experience marker above the top of the gauge, or below it while the emblem of a rank lies just above,
/// so that the marker never hides the emblem's number, or where the road ends too soon above the gauge to hold it.
/// </summary>
internal sealed class RoadMarker : Component
{
    /// <summary>The gauge's fill, whose top the marker points at.</summary>
    public required RectTransform Level { get; init; }

    /// <summary>The emblems on the gauge, each placed from this parent's foot.</summary>
    public required RectTransform Emblems { get; init; }

    /// <summary>How far from the top of the gauge the marker's middle is held.</summary>
    public required float Height { get; init; }

    /// <summary>The arrow below the marker, which turns to point up when the marker is below.</summary>
    public required RectTransform Arrow { get; init; }

    /// <summary>Half the height of the marker and of an emblem's number, and a margin for their bounces.</summary>
    public float Reach { get; init; } = 80;

    protected override void LateTick()
    {
        var top = Level.SizeDelta.Y;
        var road = (RectTransform)Level.Parent!;
        var above = Level.AnchoredPosition.Y + top + Height + Reach <= road.SizeDelta.Y;
        foreach (var emblem in Emblems.Children)
            if (emblem.SceneObject.ActiveSelf && emblem is RectTransform place)
            {
                var rise = Emblems.AnchoredPosition.Y + place.AnchoredPosition.Y - top;
                above &= MathF.Abs(rise - Height) >= Reach;
            }

        var side = above ? 1 : -1;
        var marker = (RectTransform)Transform;
        marker.AnchoredPosition = marker.AnchoredPosition.WithY(side * Height);
        Arrow.AnchoredPosition = Arrow.AnchoredPosition.WithY(-side * MathF.Abs(Arrow.AnchoredPosition.Y));
        Arrow.Transform.LocalRotation = Rotations.Euler(0, 0, above ? 0 : 180);
    }
}
