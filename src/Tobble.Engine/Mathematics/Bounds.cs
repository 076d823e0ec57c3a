/*
 * Holds a box as centre and full size, and works out its corners on demand for overlap tests,
 * growth and transformation. Growing goes through the corners and back, and returns a new box.
 */
namespace Tobble.Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// Boxes overlap when their centres are no further apart on each axis than their half sizes
    /// together, so boxes that only touch count.
    /// </summary>
    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>
    /// A default box is a point at the origin, so growing from one keeps the origin inside.
    /// </summary>
    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Taking in two opposite corners takes in the whole box.
    /// </summary>
    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The smallest box along the axes around this one once it is moved.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z
        );
}
