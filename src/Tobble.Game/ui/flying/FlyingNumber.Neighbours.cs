namespace Tobble.UI;

public partial class FlyingNumber
{
    /// <summary>The numbers in the world that are in use now, of every manager.</summary>
    private static readonly List<FlyingNumber> InWorld = [];

    private static readonly List<Rect> Taken = [];

    /// <summary>How many digits wide a number is thought to be before its text is set.</summary>
    private const float NewDigits = 2;

    /// <summary>Whether a new number keeps clear of those that other managers show; a canvas lays out its own.</summary>
    protected virtual bool KeepsClearOfNeighbours => true;

    /// <summary>
    /// Lifts a new number in steps of its manager's stacking offset, up to its limit, until it lands on none that another
    /// manager in the world is showing, as the numbers of neighbours in a brawl would. Where there is no room, it keeps
    /// its place.
    /// </summary>
    private Vector3 ClearOfNeighbours(Vector3 idle)
    {
        var step = config.yAddedOffsetOnOverLap;
        if (!KeepsClearOfNeighbours || step <= 0 || Camera.Main is not { } camera || MovedTfm.Parent is not { } parent)
            return idle;
        Taken.Clear();
        foreach (var other in InWorld)
            if (other != this && other.IsShowingOrIdle && other.MovedTfm.Parent is { } theirs && theirs != parent)
                Taken.Add(other.TextOnScreen(theirs, other.m_idlePosition, other.m_counterText.RenderedSize.X, camera));
        if (Taken.Count == 0)
            return idle;
        var width = m_counterText.FontSize * 0.6f * NewDigits;
        for (var lift = 0f; lift <= config.yOffsetOnOverLapMax + 1e-4f; lift += step)
        {
            var place = idle + new Vector3(0, lift, 0);
            var mine = TextOnScreen(parent, place, width, camera);
            if (!Taken.Exists(taken => taken.Overlaps(mine)))
                return place;
        }
        return idle;
    }

    /// <summary>Where the text of this number shows on the window, y up, once it rests at a place of its parent.</summary>
    private Rect TextOnScreen(Transform parent, Vector3 place, float width, Camera camera)
    {
        if (m_counterText.Transform is not RectTransform label)
            return default;
        var rect = label.Rect;
        var height = m_counterText.FontSize;
        var left = rect.XMin + (rect.Width - width) * m_counterText.Alignment.ToPoint().X;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector2> corners =
        [
            new(left, rect.Center.Y - height / 2),
            new(left + width, rect.Center.Y + height / 2),
            new(left, rect.Center.Y + height / 2),
            new(left + width, rect.Center.Y - height / 2),
        ];
        foreach (var corner in corners)
        {
            var inMover = MovedTfm.InverseTransformPoint(label.TransformPoint(corner.WithZ(0)));
            var seen = camera.WorldToScreen(parent.TransformPoint(place + inMover));
            if (seen.Z <= 0)
                return default;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }
        return Rect.FromMinMax(min, max);
    }

    private void EnterWorld()
    {
        if (KeepsClearOfNeighbours && !InWorld.Contains(this))
            InWorld.Add(this);
    }

    private void LeaveWorld() => InWorld.Remove(this);
}
