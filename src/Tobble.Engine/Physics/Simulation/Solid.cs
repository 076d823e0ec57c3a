using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tobble.Engine;

/// <summary>
/// Every collider's shape in one form: all points within a radius of a box. A ball has no box, a box has no radius,
/// and a capsule's box is a line.
/// </summary>
/// <param name="Core">Half the size of the box.</param>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    private const float Skin = 1e-4f;

    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(default, 2 * Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Centre, turned.Size + new Vector3(2 * Radius));
        }
    }

    /// <summary>
    /// Whether it fills the same space as another, though it may be turned: a ball turned about its centre, or a
    /// capsule about its axis, is where it was, and so is a box turned half round. Within a hundredth of a millimetre.
    /// </summary>
    public bool FillsTheSameAs(in Solid other) =>
        Centre == other.Centre
        && Radius == other.Radius
        && Core == other.Core
        && IsSameAxis(Vectors.Right, Core.X, other)
        && IsSameAxis(Vectors.Up, Core.Y, other)
        && IsSameAxis(Vectors.Forward, Core.Z, other);

    /// <summary>The same solid as seen from a pose.</summary>
    public Solid RelativeTo(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return this with { Centre = Vector3.Transform(Centre - position, back), Rotation = back * Rotation };
    }

    public float DistanceTo(Vector3 point) => MathF.Max(0, FromCore(ToLocal(point - Centre)).Length() - Radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var away = FromCore(ToLocal(point - Centre));
        return point - Vector3.Transform(away - away.ClampLength(Radius), Rotation);
    }

    public bool Overlaps(in Solid other)
    {
        if (other.Core == default)
            return DistanceTo(other.Centre) <= other.Radius;
        if (Core == default)
            return other.DistanceTo(Centre) <= Radius;
        return NarrowPhase.Overlap(
            this with
            {
                Centre = default,
            },
            other with
            {
                Centre = default,
            },
            JQuaternion.Identity,
            other.Centre - Centre
        );
    }

    /// <summary>
    /// How far a ball goes along a ray before it touches. A convex solid lies wholly behind the plane through its
    /// nearest point, so each pass may jump straight to that plane.
    /// </summary>
    public (float Distance, Vector3 Normal)? Cast(Ray ray, float ballRadius, float maxDistance)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Centre), ToLocal(ray.Direction));
        var (distance, normal) = (0f, -direction);
        for (var pass = 0; pass < 24 && distance <= maxDistance; pass++)
        {
            var away = FromCore(origin + direction * distance);
            var gap = away.Length() - Radius - ballRadius;
            if (gap <= Skin)
                return (distance, Vector3.Transform(normal, Rotation));
            normal = Vector3.Normalize(away);
            var approach = -Vector3.Dot(normal, direction);
            if (approach <= 0)
                return null;
            distance += gap / approach;
        }
        return null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.Transform(Vector3.CopySign(Core, ToLocal(towards)), Rotation);
        var length = towards.Length();
        result = Centre + corner + (length > 0 ? towards * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = Centre;

    /// <summary>Half of the box along one of its axes lies the same way in both, or one way and the other.</summary>
    private bool IsSameAxis(Vector3 axis, float half, in Solid other)
    {
        if (half == 0)
            return true;
        var (mine, theirs) = (Vector3.Transform(axis, Rotation) * half, Vector3.Transform(axis, other.Rotation) * half);
        return Vector3.DistanceSquared(mine, theirs) < 1e-10f || Vector3.DistanceSquared(mine, -theirs) < 1e-10f;
    }

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private Vector3 FromCore(Vector3 local) => local - Vector3.Clamp(local, -Core, Core);
}
