/*
 * Takes one child through a reparenting, a move of its parent and a collapse to zero scale, in an
 * order where later stages build on the pose left by earlier ones.
 */
namespace Tobble.Engine.Tests;

/// <summary>Poses through a change of parent.</summary>
public class TransformTests
{
    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAZeroScaleGivesNoNaN() =>
        Sandbox.Run(() =>
        {
            var (parent, child) = (Scene.Create("parent").Transform, Scene.Create("child").Transform);
            parent.SetPositionAndRotation(new Vector3(1, 0, 0), Rotations.Yaw(90));
            parent.LocalScale = new Vector3(2);
            child.Position = new Vector3(5, 0, 0);

            child.SetParent(parent);
            // The offset of (4, 0, 0) halves under the parent's scale of 2, and undoing the yaw of
            // 90 turns +X into +Z, hence (0, 0, 2).
            Assert.InRange(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition), 0, 1e-4f);
            Assert.InRange(Vector3.Distance(Vector3.One, child.WorldScale), 0, 1e-4f);
            Assert.InRange(Vectors.Angle(Vectors.Forward, child.Forward), 0, 0.01f);

            parent.Position += Vectors.Up;
            Assert.Equal(1, child.Position.Y, 1e-4f);

            // A scale of zero has no inverse, and a zero direction or rotation cannot be
            // normalized, so these assignments lead straight to divisions by zero unless handled.
            parent.LocalScale = default;
            child.Position = Vector3.One;
            child.Forward = default;
            child.Rotation = default;
            child.SetParent(null);
            Assert.True(float.IsFinite(child.LocalToWorld.GetDeterminant()));
        });
}
