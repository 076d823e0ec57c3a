namespace Tobble.Tasking;

/// <summary>
/// The tutorial hand, which stays on the element it points at. Its fingertip touches the middle of the element's lower
/// edge, or of its label's plate where that hangs lower, as a tag at the foot of a tile does, so that the hand, which hangs
/// below its fingertip, leaves the label in sight.
/// </summary>
public sealed class HandHotSpot : Component
{
    /// <summary>Of the plate's height.</summary>
    private const float Breathing = 0.1f;

    internal RectTransform rectTransform = null!;
    internal RectTransform? target;

    private RectTransform? _measured;
    private List<Label> _labels = [];

    protected override void LateTick()
    {
        if (target == null)
            return;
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
        rectTransform.Position = tip;
    }
}
