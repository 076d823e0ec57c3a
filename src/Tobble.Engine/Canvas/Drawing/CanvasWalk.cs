using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>
/// Lists the graphics on the screen, or those that a camera sees in the world, from back to front; or finds the uppermost
/// on the screen at some points.
/// </summary>
internal sealed class CanvasWalk(bool skipsInvisible)
{
    /// <summary>How far outside the view, as a share of it, the middle of a world canvas may be and still show.</summary>
    private const float ViewMargin = 0.6f;

    private readonly List<(Component Root, float Depth, int Index)> _worldRoots = [];
    private readonly List<PlacedGraphic> _placed = [];
    private readonly List<Probe> _probes = [];
    private readonly List<Graphic?> _uppermost = [];
    private bool _isInWorld;

    /// <summary>How many graphics this walk has come to, which is also the place in the drawing order of the next.</summary>
    private int _reached;

    /// <param name="sorted">Whether they are wanted in the order of drawing, or will do in any order.</param>
    public List<PlacedGraphic> OnScreen(bool sorted = true)
    {
        _isInWorld = false;
        _placed.Clear();
        _reached = 0;
        foreach (var canvas in Canvas.ScreenRoots)
            Visit(canvas.Transform, new PlacedGraphic(null!) { Order = canvas.SortingOrder });
        return sorted ? Sorted() : _placed;
    }

    /// <summary>
    /// The graphic on the screen that a press at each of the points would land on, or null, in the order of the points.
    /// Only the uppermost at each is kept as the walk goes, so that nothing is listed or sorted: the steering asks every
    /// frame.
    /// </summary>
    public IReadOnlyList<Graphic?> UppermostOnScreen(ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
            _probes.Add(new Probe(point));
        OnScreen(sorted: false);
        _uppermost.Clear();
        foreach (var probe in _probes)
            _uppermost.Add(probe.Uppermost);
        _probes.Clear();
        return _uppermost;
    }

    public List<PlacedGraphic> InWorld(Camera camera)
    {
        _isInWorld = true;
        _placed.Clear();
        _reached = 0;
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
    internal static bool IsInView(Component root, Camera camera, out float depth)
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
                Visit(
                    child,
                    _isInWorld && (state.Part is null || state.IsApart)
                        ? state with
                        {
                            Part = child,
                            IsApart = false,
                        }
                        : state
                );
    }

    /// <summary>False if nothing on or below the object counts, to be drawn or, for points, to be pressed.</summary>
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
                case SeenThrough { Enabled: true }:
                    state.IsSeenThrough = _isInWorld;
                    break;
                case GivesWayApart { Enabled: true }:
                    state.IsApart = _isInWorld;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.GroupsTakeHits &= group.TakesHits;
                    break;
            }
        }
        // Nothing below a group that takes no hits can take one, so a walk for presses need not go there.
        return (!skipsInvisible || state.Alpha > 0) && (_probes.Count == 0 || state.GroupsTakeHits);
    }

    private void Add(Graphic graphic, PlacedGraphic state)
    {
        if (skipsInvisible && graphic.Alpha <= 0)
            return;
        if (!graphic.Maskable)
            (state.OuterMask, state.InnerMask) = (null, null);
        var placed = state with { Graphic = graphic, Sequence = _reached++ };
        if (_probes.Count == 0)
            _placed.Add(placed);
        else
            Try(placed);
    }

    /// <summary>
    /// Keeps the graphic for each point that it would take a press at, if it lies over what was kept there. Graphics come
    /// in the order of their sequence, so of two in the same order the later one always lies over.
    /// </summary>
    private void Try(in PlacedGraphic placed)
    {
        foreach (ref var probe in CollectionsMarshal.AsSpan(_probes))
            if (placed.Order >= probe.Order && placed.IsHitAt(probe.Point, null))
                probe = probe with { Uppermost = placed.Graphic, Order = placed.Order };
    }

    /// <summary>A point on the screen, and the uppermost graphic that the walk has found at it so far.</summary>
    private readonly record struct Probe(Vector2 Point)
    {
        public Graphic? Uppermost { get; init; }

        public int Order { get; init; } = int.MinValue;
    }
}
