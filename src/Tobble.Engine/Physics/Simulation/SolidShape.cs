/*
 * Lets the Jitter solver use a collider's solid as a rigid body shape by answering its geometric
 * queries. The support point and centre stay in the axes of the body, and only the bounding box
 * brings in the body's pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tobble.Engine;

/// <summary>A collider as the solver knows it, placed in the axes of the solver's body.</summary>
internal sealed class SolidShape(ColliderState owner) : RigidBodyShape
{
    public ColliderState Owner => owner;

    public Solid Solid { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The product turns the solid by its own rotation first and then by the body's, to match
        // its centre, which is rotated before the position is added.
        var bounds = (
            Solid with
            {
                Centre = (Vector3)position + Vector3.Transform(Solid.Centre, orientation),
                Rotation = (Quaternion)orientation * Solid.Rotation,
            }
        ).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
