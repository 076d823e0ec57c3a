namespace Tobble.Engine;

/// <summary>Lists the graphics on the screen, or those that a camera sees in the world, from back to front.</summary>
internal sealed class CanvasWalk(bool skipsInvisible)
{
    /// <summary>How far outside the view, as a share of it, the middle of a world canvas may be and still show.</summary>
    private const float ViewMargin = 0.6f;

    private readonly List<(Component Root, float Depth, int Index)> _worldRoots = [];
    private readonly List<PlacedGraphic> _placed = [];
    private bool _isInWorld;

    /// <param name="sorted">Whether they are wanted in the order of drawing, or will do in any order.</param>
    public List<PlacedGraphic> OnScreen(bool sorted = true)
    {
        _isInWorld = false;
        _placed.Clear();
        foreach (var canvas in Canvas.ScreenRoots)
            Visit(canvas.Transform, new PlacedGraphic(null!) { Order = canvas.SortingOrder });
        return sorted ? Sorted() : _placed;
    }

    public List<PlacedGraphic> InWorld(Camera camera)
    {
        _isInWorld = true;
        _placed.Clear();
        _worldRoots.Clear();
        var index = 0;
        foreach (var canvas in Canvas.WorldRoots)
            Consider(canvas, camera, index++);
        foreach (var label in Label.Loose)
            Consider(label, camera, index++);
        // Of two at one depth, as the numbers that float up from one place, the one that came later is drawn over.
        _worldRoots.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Index - b.Index);
        foreach (var (root, _, _) in _worldRoots)
        {
            if (root is Canvas canvas)
                Visit(
                    root.Transform,
                    new PlacedGraphic(null!)
                    {
                        Order = canvas.SortingOrder,
                        IsOccluded = canvas.IsOccluded,
                        Root = root.Transform,
                    }
                );
            else
                Add((Graphic)root, new PlacedGraphic(null!) { Root = root.Transform, Part = root.Transform });
        }
        return Sorted();
    }

    private void Consider(Component root, Camera camera, int index)
    {
        if (IsInView(root, camera, out var depth))
            _worldRoots.Add((root, depth, index));
    }

    /// <summary>Whether a world canvas or a loose label is drawn for the camera, and how far in front of it.</summary>
    private static bool IsInView(Component root, Camera camera, out float depth)
    {
        depth = 0;
        if (!camera.CullingMask.Contains(root.SceneObject.Layer))
            return false;
        var place = camera.WorldToViewport(root.Transform.Position);
        depth = place.Z;
        return place.Z > 0 && Rect.Unit.Expanded(ViewMargin).Contains(place.XY());
    }

    private List<PlacedGraphic> Sorted()
    {
        _placed.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
        return _placed;
    }

    private void Visit(Transform transform, PlacedGraphic state)
    {
        var components = transform.SceneObject.ComponentList;
        if (transform.LocalScale is { X: 0 } or { Y: 0 } || !Inherit(components, ref state))
            return;
        foreach (var component in components)
            if (component is Graphic { Enabled: true } graphic)
                Add(graphic, state);
        if (transform.Get<Mask>() is { Enabled: true } mask)
            (state.OuterMask, state.InnerMask) = state.OuterMask is null ? (mask, null) : (state.OuterMask, mask);
        foreach (var child in transform.ChildList)
            if (child.SceneObject.ActiveSelf)
                Visit(child, _isInWorld && state.Part is null ? state with { Part = child } : state);
    }

    /// <summary>False if nothing on or below the object counts.</summary>
    private bool Inherit(List<Component> components, ref PlacedGraphic state)
    {
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas { OverrideSorting: true } canvas:
                    (state.Order, state.OuterMask, state.InnerMask) = (canvas.SortingOrder, null, null);
                    break;
                case Raycaster:
                    state.HasRaycaster = component.Enabled;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.GroupsTakeHits &= group.TakesHits;
                    break;
            }
        }
        return !skipsInvisible || state.Alpha > 0;
    }

    private void Add(Graphic graphic, PlacedGraphic state)
    {
        if (skipsInvisible && graphic.Alpha <= 0)
            return;
        if (!graphic.Maskable)
            (state.OuterMask, state.InnerMask) = (null, null);
        _placed.Add(state with { Graphic = graphic, Sequence = _placed.Count });
    }
}
