namespace Tobble.Engine;

/// <summary>Places the active children of its rect. Disabled, it leaves them where they are. Axis 0 is x, 1 is y.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Anchor ChildAlignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.UpperLeft;

    [field: Transient]
    protected List<RectTransform> LayoutChildren { get; } = [];

    /// <summary>Collects <see cref="LayoutChildren"/>.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        LayoutChildren.Clear();
        foreach (var child in Transform.ChildList)
            if (
                child is RectTransform { SceneObject.ActiveSelf: true } rect
                && rect.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true }
            )
                LayoutChildren.Add(rect);
    }

    public virtual void CalculateLayoutInputVertical() { }

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    /// <summary>The length that the children need, with the padding.</summary>
    internal virtual float Measure(int axis) => RectTransform.Size[axis];

    /// <summary>The position is counted from the left or from the top.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
    {
        var (sizes, place) = (child.Size, child.AnchoredPosition);
        sizes[axis] = size;
        place[axis] = axis == 0 ? position + size * child.Pivot.X : -position - size * (1 - child.Pivot.Y);
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        (child.SizeDelta, child.AnchoredPosition) = (sizes, place);
    }

    /// <summary>Where something of that length, without the padding, starts.</summary>
    private protected float StartOf(int axis, float length)
    {
        var share = axis == 0 ? ChildAlignment.ToPoint().X : 1 - ChildAlignment.ToPoint().Y;
        return Padding.Start[axis] + (RectTransform.Size[axis] - Padding.Total[axis] - length) * share;
    }
}
