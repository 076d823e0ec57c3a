namespace Tobble.Tasking;

/// <summary>
/// The tutorial hand, which stays on the element it points at. Its fingertip touches the middle of the element's lower
/// edge, so that the hand, which hangs below its fingertip, leaves the element's label in sight.
/// </summary>
public sealed class HandHotSpot : Component
{
    internal RectTransform rectTransform = null!;
    internal RectTransform? target;

    protected override void LateTick()
    {
        if (target != null)
            rectTransform.Position = target.TransformPoint(new Vector3(target.Rect.Center.X, target.Rect.YMin, 0));
    }
}
