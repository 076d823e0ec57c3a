namespace Tobble.Engine;

/// <summary>
/// Makes its object move under forces, with the colliders on and below it. A kinematic one goes only where its
/// transform is put, and shoves the others aside.
/// </summary>
public sealed class Body : Component
{
    [field: Transient]
    public Vector3 Velocity
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In radians a second.</summary>
    [field: Transient]
    public Vector3 AngularVelocity
    {
        get;
        set => Change(ref field, value);
    }

    public float Mass
    {
        get;
        set => Configure(ref field, MathF.Max(value, 1e-3f));
    } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Against everything that it touches. A body steered by its velocity glides along walls best at 0.</summary>
    public float Friction
    {
        get;
        set => Configure(ref field, value);
    } = 0.6f;

    public bool UseGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    public Freeze Freezes
    {
        get;
        set => Configure(ref field, value);
    }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                Reconsider(IsActiveAndEnabled);
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Present only while the body moves under forces.</summary>
    [field: Transient]
    internal BodyState? State { get; private set; }

    private Vector3 CentreOfMass => State?.CentreOfMass ?? Position;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic)
            Velocity += force * Effect(kind, Mass);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic)
            AngularVelocity += torque * Effect(kind, State?.Inertia ?? Mass);
    }

    /// <summary>Pushes away from a point, less with the distance and not at all beyond the radius, unless that is 0.</summary>
    /// <param name="lift">How far below the point the push seems to come from.</param>
    public void AddExplosionForce(
        float force,
        Vector3 centre,
        float radius,
        float lift = 0,
        ForceKind kind = ForceKind.Force
    )
    {
        var distance = float.PositiveInfinity;
        foreach (var collider in GetAll<Collider>())
            distance = MathF.Min(distance, Vector3.Distance(centre, collider.ClosestPoint(centre)));
        if (float.IsInfinity(distance))
            distance = Vector3.Distance(centre, Position);
        var direction = (CentreOfMass - centre + Vectors.Up * lift).Normalized();
        var share = radius > 0 ? Maths.Clamp01(1 - distance / radius) : 1;
        AddForce((direction == default ? Vectors.Up : direction) * (force * share), kind);
    }

    protected override void OnActivated() => Reconsider(isAwake: true);

    protected override void OnDeactivated() => Reconsider(isAwake: false);

    protected override void OnHierarchyChanged() => PhysicsWorld.MarkOrderChanged();

    private static float Effect(ForceKind kind, float resistance) =>
        (kind is ForceKind.Force or ForceKind.Acceleration ? Time.PhysicsStep : 1)
        / (kind is ForceKind.Force or ForceKind.Impulse ? resistance : 1);

    private void Reconsider(bool isAwake)
    {
        if (isAwake && !IsKinematic)
        {
            State ??= new BodyState(this);
        }
        else
        {
            State?.Dispose();
            State = null;
            Velocity = AngularVelocity = default;
        }
        using var subtree = ComponentBatch.Rent();
        CollectInChildren(subtree.Items);
        foreach (var component in subtree.Items)
            (component as Collider)?.FindBodyAgain();
    }

    private void Change(ref Vector3 motion, Vector3 value)
    {
        if (motion == value || !float.IsFinite(value.LengthSquared()))
            return;
        motion = value;
        State?.MarkPushed();
    }

    private void Configure<T>(ref T setting, T value)
    {
        setting = value;
        State?.MarkReshaped();
    }
}
