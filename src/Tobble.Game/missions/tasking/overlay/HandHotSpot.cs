namespace Tobble.Tasking;

/// <summary>
/// The tutorial hand, which stays on the element it points at. Its fingertip touches the middle of the element's lower
/// edge, or of its label's plate where that hangs lower, as a tag at the foot of a tile does, so that the hand, which hangs
/// below its fingertip, leaves the label in sight. Where it would hang out of the window, as under the lowest row of
/// cards in a wide one, it points at the element's left edge from beside it instead.
/// </summary>
public sealed class HandHotSpot : Component
{
    /// <summary>Of the plate's height.</summary>
    private const float Breathing = 0.1f;

    internal RectTransform rectTransform = null!;
    internal RectTransform? target;

    /// <summary>The hand hanging below its fingertip and the one beside it; without them, it always hangs.</summary>
    internal RectTransform? hanging,
        aside;

    /// <summary>The largest scale that the hand pulses to.</summary>
    internal float pulse = 1;

    private RectTransform? _measured;
    private List<Label> _labels = [];

    protected override void LateTick()
    {
        if (target == null)
        {
            StandAside(false);
            return;
        }
        if (target != _measured)
            (_measured, _labels) = (target, target.GetAllInChildren<Label>(includeInactive: true));
        var tip = target.TransformPoint(new Vector3(target.Rect.Center.X, target.Rect.YMin, 0));
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var label in _labels)
        {
            if (!label.IsActiveAndEnabled || label.Transform is not RectTransform place)
                continue;
            // The plate that the label is written on, if it has one, as the tag's pill; a little below it, as what it
            // lies on may breathe.
            (place.Parent as RectTransform ?? place).GetWorldCorners(corners);
            tip.Y = MathF.Min(tip.Y, corners[0].Y - Breathing * (corners[1].Y - corners[0].Y));
        }
        if (hanging != null && aside != null && rectTransform.Parent is RectTransform window)
        {
            window.GetWorldCorners(corners);
            var floor = corners[0].Y;
            var standsAside = tip.Y - Depth(hanging, corners) < floor;
            if (standsAside)
            {
                // As low on the edge as keeps the whole hand in the window, and no lower than the edge's middle.
                var depth = Depth(aside, corners);
                target.GetWorldCorners(corners);
                var edge = (Bottom: corners[0].Y, Top: corners[1].Y);
                var middle = (edge.Bottom + edge.Top) / 2;
                tip = new Vector3(corners[0].X, MathF.Min(MathF.Max(middle, floor + depth), edge.Top), tip.Z);
            }
            StandAside(standsAside);
        }
        rectTransform.Position = tip;
    }

    /// <summary>How far the images of a pose reach below the fingertip at the pulse's largest.</summary>
    private float Depth(RectTransform pose, Span<Vector3> corners)
    {
        var lowest = float.MaxValue;
        foreach (var image in pose.GetAllInChildren<Image>(includeInactive: true))
        {
            image.RectTransform.GetWorldCorners(corners);
            foreach (var corner in corners)
                lowest = MathF.Min(lowest, corner.Y);
        }
        return (rectTransform.Position.Y - lowest) / MathF.Max(rectTransform.LocalScale.Y, 1e-3f) * pulse;
    }

    private void StandAside(bool standsAside)
    {
        if (hanging == null || aside == null)
            return;
        if (hanging.SceneObject.ActiveSelf == standsAside)
            hanging.SceneObject.SetActive(!standsAside);
        if (aside.SceneObject.ActiveSelf != standsAside)
            aside.SceneObject.SetActive(standsAside);
    }
}
