namespace Tobble.Engine;

/// <summary>
/// A shape that bodies bump into, or a trigger volume. Trigger events go to the components of its own object, and
/// need a body on at least one side.
/// </summary>
public abstract class Collider : Component
{
    [Transient]
    private ColliderState? _state;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Solids of one party, other than 0, pass through each other. Triggers and queries take no notice.</summary>
    public int Party { get; set; }

    /// <summary>A solid that this one passes through for the time being. Triggers and queries take no notice.</summary>
    [field: Transient]
    public Collider? PassesThrough { get; set; }

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => GetInParents<Body>(includeInactive: true);

    public Bounds Bounds => Solid.Bounds;

    internal Solid Solid
    {
        get
        {
            var (core, radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new Solid(Transform.TransformPoint(Center), Transform.Rotation.Normalized(), core, radius);
        }
    }

    /// <summary>The point itself, if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    internal void FindBodyAgain() => _state?.MarkChanged(mayHaveNewBody: true);

    protected override void OnActivated() => (_state ??= new ColliderState(this)).Enter();

    protected override void OnDeactivated() => _state?.Leave();

    protected override void OnMoved() => _state?.MarkChanged();

    protected override void OnLayerChanged() => _state?.MarkChanged();

    protected override void OnHierarchyChanged() => FindBodyAgain();

    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        _state?.MarkChanged();
    }
}
