/*
 * Names the world's axes, y up and z forward, and adds length, direction and angle helpers to
 * System.Numerics vectors. IsZero decides what is too short to have a direction; Normalized, Angle
 * and Project ask it first, and the movement and plane helpers build on them. Map vectors hold the
 * world's x and z, and cross over through XZ and OnGround.
 */
namespace Tobble.Engine;

/// <summary>The axes, and vector helpers that never give NaN for a zero vector.</summary>
public static class Vectors
{
    /// <summary>
    /// The square of 0.00001, since it is compared with squared lengths.
    /// </summary>
    private const float TinySquared = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => -Vector3.UnitX;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;

    public static bool Same(Vector3 a, Vector3 b) => (a - b).IsZero();

    public static bool Same(Vector2 a, Vector2 b) => (a - b).IsZero();

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < TinySquared;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < TinySquared;

    public static Vector3 Normalized(this Vector3 vector) => vector.IsZero() ? default : Vector3.Normalize(vector);

    public static Vector2 Normalized(this Vector2 vector) => vector.IsZero() ? default : Vector2.Normalize(vector);

    /// <summary>
    /// Expects a max of 0 or more, as only its square is compared. (3, 4, 0) with a max of 2
    /// becomes (1.2, 1.6, 0).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>The vector laid on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A map position as a point in the world.</summary>
    public static Vector3 OnGround(this Vector2 vector, float height = 0) => new(vector.X, height, vector.Y);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Gives the target itself once it is within a step, so repeated calls do not overshoot: from 0
    /// to 10 by 3 goes 3, 6, 9, 10.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        MoveTowards(current.WithZ(0), target.WithZ(0), maxStep).XY();

    /// <summary>
    /// Both arguments of Atan2 grow with the two lengths alike, so neither vector need be a unit
    /// one, and small angles keep their precision.
    /// </summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from.IsZero() || to.IsZero()
            ? 0
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

    public static float Angle(Vector2 from, Vector2 to) => Angle(from.WithZ(0), to.WithZ(0));

    /// <summary>
    /// Forward to Right about Up is 90, the reverse -90. Exactly opposite vectors have a zero cross
    /// product, for which Sign gives 1, so they yield 180 rather than 0.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>
    /// Dividing by the squared length allows an onto of any length: (3, 4, 0) onto (2, 0, 0) is 6 /
    /// 4 of it, (3, 0, 0).
    /// </summary>
    public static Vector3 Project(Vector3 vector, Vector3 onto) =>
        onto.IsZero() ? default : onto * (Vector3.Dot(vector, onto) / onto.LengthSquared());

    /// <summary>
    /// A zero normal takes nothing away; Rotations.FromTo relies on this when from is zero.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);
}
