namespace Tobble.Engine;

/// <summary>
/// The walkable area of a world: its ground, less its obstacles. It is baked from the colliders when first needed and
/// follows them from then on, so a gate that opens makes a way. A world has one.
/// </summary>
public sealed class NavSurface : Component
{
    private static NavSurface? _current;

    [Transient]
    private readonly Dictionary<ColliderState, (Solid Solid, bool IsGround)> _stamped = [];

    [Transient]
    private NavGrid? _grid;

    /// <summary>On the map: x and z.</summary>
    public Rect Area { get; set; }

    /// <summary>The layers whose colliders are stood on. With none, the whole area is ground.</summary>
    public LayerMask Ground { get; set; }

    public LayerMask Obstacles { get; set; }

    /// <summary>How far the middle of an agent keeps from obstacles.</summary>
    public float Clearance { get; set; } = 0.45f;

    internal static NavGrid? Grid
    {
        get
        {
            if (_current is null)
                return null;
            ColliderState.RefreshChanged();
            return _current._grid ?? _current.Bake();
        }
    }

    protected override void OnActivated()
    {
        _current = this;
        ColliderState.Refreshed += Restamp;
    }

    protected override void OnDeactivated()
    {
        if (ReferenceEquals(_current, this))
            _current = null;
        ColliderState.Refreshed -= Restamp;
        _stamped.Clear();
        _grid = null;
    }

    private NavGrid Bake()
    {
        _grid = new NavGrid(Area, isAllGround: Ground == LayerMask.Nothing);
        List<ColliderState> colliders = [];
        var area = new Bounds(Area.Center.OnGround(), Area.Size.OnGround(10));
        ColliderGrid.Find(area, Ground | Obstacles, colliders, ColliderKinds.Solids);
        colliders.ForEach(Restamp);
        return _grid;
    }

    private void Restamp(ColliderState state)
    {
        if (_grid is null || SceneLoader.IsUnloading)
            return;
        var stamp = StampOf(state);
        if (_stamped.TryGetValue(state, out var old))
        {
            if (old == stamp)
                return;
            _stamped.Remove(state);
            Apply(old, -1);
        }
        if (stamp is not null)
            Apply(_stamped[state] = stamp.Value, 1);
    }

    private (Solid Solid, bool IsGround)? StampOf(ColliderState state)
    {
        if (state.Id == 0 || state.IsTrigger || state.Body?.State is not null)
            return null;
        var (bottom, top) = (state.Bounds.Min.Y, state.Bounds.Max.Y);
        if (Ground.Contains(state.Layer) && MathF.Abs(top) <= 0.3f)
            return (state.Solid, true);
        return Obstacles.Contains(state.Layer) && top > 0.3f && bottom < 1.8f ? (state.Solid, false) : null;
    }

    private void Apply((Solid Solid, bool IsGround) stamp, int change) =>
        _grid!.Stamp(stamp.Solid, stamp.IsGround ? 0.01f : Clearance, stamp.IsGround, change);
}
