/*
 * Carries a virtual camera's result to the brain, which mixes two of them while blending.
 */
namespace Tobble.Engine;

/// <summary>Where a camera stands and how wide it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    /// <summary>
    /// Rotation goes by Slerp along the arc, while the other values mix linearly; t is 0 at from
    /// and 1 at to.
    /// </summary>
    public static Shot Lerp(Shot from, Shot to, float t) =>
        new(
            Vectors.Lerp(from.Position, to.Position, t),
            Rotations.Slerp(from.Rotation, to.Rotation, t),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t),
            Maths.Lerp(from.OrthographicSize, to.OrthographicSize, t)
        );
}
