/*
 * Queues rects whose layout was disturbed and lays each out again from the topmost connected
 * group. MarkDirty finds and queues that root, Flush empties the queue, and Rebuild walks the tree
 * below a rect once for each axis. MarkDirty ignores calls while _isRebuilding is set, so the
 * changes that a rebuild makes queue no further work.
 */
namespace Tobble.Engine;

/// <summary>Works out the layouts that something has disturbed, once a frame or when asked.</summary>
public static class Layouts
{
    private static readonly Queue<RectTransform> Dirty = [];
    private static bool _isRebuilding;

    /// <summary>Settles every pending layout now, for code that must read the results within the frame.</summary>
    public static void Flush()
    {
        while (Dirty.TryDequeue(out var rect))
        {
            rect.AwaitsLayout = false;
            if (!rect.IsDestroyed && rect.SceneObject.ActiveInHierarchy)
                Rebuild(rect);
        }
    }

    /// <summary>Lays out a rect and everything active below it at once. This works on templates too.</summary>
    public static void Rebuild(RectTransform rect)
    {
        _isRebuilding = true;
        try
        {
            // Widths settle through the whole tree first, since a height can depend on them: a
            // GridLayout counts its rows by how many columns fit its width.
            Arrange(rect, 0);
            Arrange(rect, 1);
        }
        catch (Exception exception)
        {
            // Logged rather than thrown on, so that the flag is cleared below and Flush goes on to
            // the next rect.
            Log.Exception(exception, rect);
        }
        _isRebuilding = false;
    }

    public static void MarkDirty(Transform? changed)
    {
        if (_isRebuilding || changed is not RectTransform { SceneObject.ActiveInHierarchy: true } rect)
            return;
        // A parent group places its children by their sizes, so the climb ends only where the
        // parent has no enabled group.
        while (rect.Parent is RectTransform parent && GroupOf(parent) is not null)
            rect = parent;
        if (rect.AwaitsLayout || (GroupOf(rect) is null && rect.Get<SizeFitter>() is not { Enabled: true }))
            return;
        rect.AwaitsLayout = true;
        Dirty.Enqueue(rect);
    }

    internal static float PreferredLength(RectTransform rect, int axis)
    {
        if (rect.Get<LayoutElement>() is { Enabled: true } element && element.PreferredSize[axis] >= 0)
            return element.PreferredSize[axis];
        if (rect.Get<SizeFitter>()?.Fits(axis) != true)
            return rect.Size[axis];
        if (GroupOf(rect) is not { } group)
            return (rect.Get<Label>()?.PreferredSize ?? rect.Size)[axis];
        // A parent measures this group before Arrange reaches it, so the children are collected
        // here, or Measure would go by an old list.
        group.CalculateLayoutInputHorizontal();
        return group.Measure(axis);
    }

    private static LayoutGroup? GroupOf(Transform rect) =>
        rect.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static void Arrange(RectTransform rect, int axis)
    {
        // The rect is resized before its children are placed, because their alignment reads its
        // size.
        if (rect.Get<SizeFitter>()?.Fits(axis) == true)
            rect.Size = rect.Size.WithElement(axis, PreferredLength(rect, axis));
        if (GroupOf(rect) is { } group)
            PlaceChildren(group, axis);
        foreach (var child in rect.ChildList)
            if (child is RectTransform { SceneObject.ActiveSelf: true } childRect)
                Arrange(childRect, axis);
    }

    private static void PlaceChildren(LayoutGroup group, int axis)
    {
        if (axis == 0)
        {
            group.CalculateLayoutInputHorizontal();
            group.SetLayoutHorizontal();
        }
        else
        {
            group.CalculateLayoutInputVertical();
            group.SetLayoutVertical();
        }
    }
}
