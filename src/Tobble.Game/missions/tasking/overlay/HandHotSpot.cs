namespace Tobble.Tasking;

/// <summary>The tutorial hand, which stays on the element it points at.</summary>
public sealed class HandHotSpot : Component
{
    internal RectTransform rectTransform = null!;
    internal RectTransform? target;

    protected override void LateTick()
    {
        if (target != null)
            rectTransform.Position = target.Position;
    }
}
