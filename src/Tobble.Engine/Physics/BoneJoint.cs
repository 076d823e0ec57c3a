using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tobble.Engine;

/// <summary>
/// Hangs its object's body on another by a ball joint at the object's origin. It holds while both move under forces,
/// and its limits count from the pose that they had when they began to.
/// </summary>
public sealed class BoneJoint : Component
{
    public Body? ConnectedBody { get; set; }

    /// <summary>The direction of the bone, in its own axes.</summary>
    public Vector3 Axis { get; set; } = Vectors.Up;

    /// <summary>In degrees.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>In degrees, to either side.</summary>
    public float TwistLimit { get; set; } = 20;

    internal void Fasten(RigidBody bone)
    {
        if (ConnectedBody?.State?.Rigid is not { } parent)
            return;
        var axis = Transform.TransformDirection(Axis).Normalized();
        bone.World.CreateConstraint<BallSocket>(parent, bone).Initialize(Transform.Position);
        bone.World.CreateConstraint<ConeLimit>(parent, bone).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        bone.World.CreateConstraint<TwistAngle>(parent, bone)
            .Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
