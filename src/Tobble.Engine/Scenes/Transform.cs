/*
 * Stores position, rotation and scale relative to the parent and derives the world matrix and
 * rotation from them. Setters of world values convert to local ones, and a changed local value
 * goes through MarkMoved, which drops the caches of the subtree and notifies components. Reading a
 * world value calls Refresh, which brings the parents up to date before this level. Once MarkMoved
 * is done, a transform with a current cache therefore has only parents with current caches.
 */
namespace Tobble.Engine;

/// <summary>An object's pose and its place in the hierarchy. World values are worked out when first asked for.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    [Transient]
    private Matrix4x4 _world;

    [Transient]
    private Quaternion _worldRotation;

    [Transient]
    private bool _isCurrent;

    [Transient]
    private int _version;

    /// <summary>
    /// Covers this transform and all below it; Link and Unlink carry the sum over to the parents.
    /// </summary>
    [Transient]
    private int _moveWatchers;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            // Unit length is what lets the conjugate serve as the inverse in the world
            // conversions.
            _localRotation = value.Normalized();
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone on the
        // left.
        set => LocalRotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value.Normalized();
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The scale along this object's own axes; only approximate below a parent that shears it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            // Each matrix row is the world image of a local axis. Its dot product with the rotated
            // unit axis keeps the sign of a mirrored scale, which the row's length would lose.
            ref readonly var world = ref LocalToWorld;
            return new Vector3(
                Vector3.Dot(new Vector3(world.M11, world.M12, world.M13), Right),
                Vector3.Dot(new Vector3(world.M21, world.M22, world.M23), Up),
                Vector3.Dot(new Vector3(world.M31, world.M32, world.M33), Forward)
            );
        }
    }

    public Vector3 Forward
    {
        get => TransformDirection(Vectors.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right
    {
        get => TransformDirection(Vectors.Right);
        // Built from this axis alone, so an earlier roll around it is lost.
        set => Rotation = Rotations.FromTo(Vectors.Right, value);
    }

    public Vector3 Up
    {
        get => TransformDirection(Vectors.Up);
        set => Rotation = Rotations.FromTo(Vectors.Up, value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _world;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int Version
    {
        get
        {
            // Only Refresh raises the number, so a pending move would go unseen without this call.
            // Ten moves with no world value read in between add just 1.
            Refresh();
            return _version;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 euler, Space space = Space.Self)
    {
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (space == Space.Self)
            LocalRotation *= Rotations.Euler(euler);
        else
            Rotation = Rotations.Euler(euler) * Rotation;
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    public void LookAt(Vector3 point) => LookAt(point, Vectors.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        var direction = point - Position;
        // A target at the object's own position gives no direction, so the rotation stays as it
        // is.
        if (!direction.IsZero())
            Rotation = Rotations.Look(direction, up);
    }

    /// <summary>
    /// For an unrotated top-level object at x = 5 with scale 2, (1, 0, 0) becomes (7, 0, 0) as a
    /// point, (2, 0, 0) as a vector and (1, 0, 0) as a direction.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Undoes each level in turn, so that an axis scaled to nothing gives 0 instead of NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(
            Vector3.Transform(
                (_parent?.InverseTransformPoint(world) ?? world) - LocalPosition,
                Quaternion.Conjugate(_localRotation)
            ),
            _localScale
        );

    /// <summary>
    /// The object's own position maps to local zero, so adding it leaves only the vector's share.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 world) => InverseTransformPoint(Position + world);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>Drops the cached world pose here and below, and tells the components that watch for it.</summary>
    protected void MarkMoved()
    {
        // If this cache is already dropped, those below are too, because a child cannot refresh
        // without its parents. With watchers the walk goes on regardless, so that they hear of
        // repeated moves.
        if (!_isCurrent && _moveWatchers == 0)
            return;
        // Cleared before anything is notified, so a callback that reads a world value gets it
        // recomputed.
        _isCurrent = false;
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].MarkMoved();
        if (_moveWatchers == 0)
            return;
        // The count may come from descendants alone, so components here are called even if none of
        // them is counted.
        var components = SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyMoved();
    }

    internal void CountMoveWatcher(int change)
    {
        for (var level = this; level is not null; level = level._parent)
            level._moveWatchers += change;
    }

    private void Refresh()
    {
        if (_isCurrent)
            return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        // Read through the property, not the field, so that an override of LocalPosition takes
        // effect.
        local.Translation = LocalPosition;
        _world = _parent is null ? local : local * _parent.LocalToWorld;
        // Reading LocalToWorld just before has refreshed the parent, which is why its rotation
        // field can be used directly. In the opposite order it could be stale.
        _worldRotation = _parent is null ? _localRotation : _parent._worldRotation * _localRotation;
        _isCurrent = true;
        _version++;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale)
    {
        return new Vector3(Divide(value.X, scale.X), Divide(value.Y, scale.Y), Divide(value.Z, scale.Z));

        static float Divide(float part, float by) => MathF.Abs(by) > 1e-9f ? part / by : 0;
    }
}
