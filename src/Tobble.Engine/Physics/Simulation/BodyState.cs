using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tobble.Engine;

/// <summary>Keeps a body that moves under forces, its transform and the solver's body in step with each other.</summary>
internal sealed class BodyState : IDisposable
{
    private const float FastestSpin = 25;

    private readonly Body _body;
    private readonly List<ColliderState> _colliders = [];
    private readonly SmoothedPose _pose;

    /// <summary>From the transform to the centre of mass, in the transform's directions.</summary>
    private Vector3 _centre;
    private bool _isPushed = true;
    private bool _isReshaped = true;
    private bool _isNew = true;

    public BodyState(Body body)
    {
        (_body, _pose) = (body, new SmoothedPose(body.Transform));
        PhysicsWorld.Add(this);
    }

    /// <summary>Made at the first step, so that a body which never lives to see one costs nothing.</summary>
    public RigidBody? Rigid { get; private set; }

    public bool IsDisposed { get; private set; }

    public SmoothedPose Pose => _pose;

    public Vector3 CentreOfMass => _body.Position + _body.Rotation.Rotate(_isReshaped ? Extent().Center : _centre);

    /// <summary>Taken as the same about every axis, which keeps thin bones steady.</summary>
    public float Inertia => _body.Mass * MathF.Max(Extent().Size.LengthSquared() / 18, 0.04f);

    public bool MovesVertically => (_body.Freezes & Freeze.PositionY) == 0;

    /// <summary>
    /// 1 along each axis that is not frozen. The solver is not told of these: a contact along which neither side can
    /// move would have it divide by next to nothing.
    /// </summary>
    private Vector3 FreeDirections =>
        new(
            (_body.Freezes & Freeze.PositionX) == 0 ? 1 : 0,
            MovesVertically ? 1 : 0,
            (_body.Freezes & Freeze.PositionZ) == 0 ? 1 : 0
        );

    public int Depth
    {
        get
        {
            var depth = 0;
            for (var level = _body.Transform.Parent; level is not null; level = level.Parent)
                depth++;
            return depth;
        }
    }

    public void MarkPushed() => _isPushed = true;

    public void MarkReshaped() => _isReshaped = true;

    public void Carry(ColliderState collider)
    {
        if (!_colliders.Contains(collider))
        {
            _colliders.Add(collider);
            _isReshaped = true;
        }
        PlaceShape(collider);
    }

    public void Drop(ColliderState collider)
    {
        _colliders.Remove(collider);
        _isReshaped = true;
        if (Rigid is not null && collider.Shape.RigidBody == Rigid)
            Rigid.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
    }

    public void PrepareStep()
    {
        Rigid ??= PhysicsWorld.Solver.CreateRigidBody();
        var isDisplaced = _pose.TakeDisplacement() || _isReshaped;
        if (_isReshaped)
            Reshape(Rigid);
        if (isDisplaced)
        {
            Rigid.Position = _pose.Position + _pose.Rotation.Rotate(_centre);
            Rigid.Orientation = _pose.Rotation;
        }
        if (isDisplaced || _isPushed)
            Rigid.SetActivationState(true);
        else if (!Rigid.IsActive)
            return;
        Rigid.Velocity = Slowed(_body.Velocity * FreeDirections, _body.Drag);
        Rigid.AngularVelocity = Slowed(_body.AngularVelocity.ClampLength(FastestSpin), _body.AngularDrag);
    }

    /// <summary>Comes after every body has been prepared, since a joint needs both of its ends.</summary>
    public void FastenJoint()
    {
        if (_isNew)
            _body.Get<BoneJoint>()?.Fasten(Rigid!);
        _isNew = false;
    }

    public void FinishStep()
    {
        var free = FreeDirections;
        (_body.Velocity, _body.AngularVelocity) = ((Vector3)Rigid!.Velocity * free, Rigid.AngularVelocity);
        _isPushed = false;
        if (!Rigid.IsActive)
            return;
        var rotation = _body.AngularVelocity == default ? _pose.Rotation : (Quaternion)Rigid.Orientation;
        var reached = (Vector3)Rigid.Position - rotation.Rotate(_centre);
        var position = reached * free + _pose.Position * (Vector3.One - free);
        _pose.MoveTo(position, rotation);
        if (!Vectors.Same(position, reached))
            Rigid.Position = position + rotation.Rotate(_centre);
    }

    public void Dispose()
    {
        IsDisposed = true;
        while (_colliders.Count > 0)
            Drop(_colliders[^1]);
        if (Rigid is not null)
            PhysicsWorld.Solver.Remove(Rigid);
        Rigid = null;
    }

    private static MotionAxes Allowed(Freeze freezes)
    {
        return MotionAxes.Linear
            | Free(Freeze.RotationX, MotionAxes.AngularX)
            | Free(Freeze.RotationY, MotionAxes.AngularY)
            | Free(Freeze.RotationZ, MotionAxes.AngularZ);

        MotionAxes Free(Freeze freeze, MotionAxes axis) => (freezes & freeze) == 0 ? axis : MotionAxes.None;
    }

    /// <summary>A body held at its height has no weight on the ground, yet it should rub to a halt as if it had.</summary>
    private Vector3 Slowed(Vector3 motion, float drag)
    {
        var rubbing = MovesVertically || !_body.UseGravity ? 0 : _body.Friction * Physics.Gravity * Time.PhysicsStep;
        return Vectors.MoveTowards(motion / (1 + drag * Time.PhysicsStep), default, rubbing);
    }

    private Bounds Extent()
    {
        Bounds? extent = null;
        foreach (var collider in _colliders)
        {
            var bounds = collider.Solid.RelativeTo(_body.Position, _body.Rotation).Bounds;
            extent = extent?.Including(bounds) ?? bounds;
        }
        return extent ?? default;
    }

    private void PlaceShape(ColliderState collider) =>
        collider.Shape.Solid = collider.Solid.RelativeTo(
            _body.Position + _body.Rotation.Rotate(_centre),
            _body.Rotation
        );

    private void Reshape(RigidBody rigid)
    {
        _isReshaped = false;
        if (rigid.Constraints.Count == 0)
            _centre = (_body.Freezes & Freeze.Rotation) == Freeze.Rotation ? default : Extent().Center;
        foreach (var collider in _colliders)
        {
            PlaceShape(collider);
            if (collider.Shape.RigidBody != rigid)
                rigid.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        }
        rigid.SetMassInertia(JSymmetricMatrix.Identity * Inertia, _body.Mass, setAsInverse: false);
        rigid.AllowedMotion = Allowed(_body.Freezes);
        (rigid.AffectedByGravity, rigid.Friction, rigid.Damping) = (
            _body.UseGravity && MovesVertically,
            _body.Friction,
            (0, 0)
        );
    }
}
