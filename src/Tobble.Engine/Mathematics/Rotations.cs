/*
 * Builds, compares, blends and reads back turns with System.Numerics quaternions. Quaternions go
 * through Normalized before any arithmetic, so an all-zero one acts as identity instead of
 * yielding NaN. Look builds its axes from a direction and falls back on FromTo, which ends in
 * AngleAxis; RotateTowards joins Angle and Slerp.
 */
namespace Tobble.Engine;

/// <summary>Quaternion helpers, in degrees. Euler angles apply z, then x, then y. All zeros counts as no turn.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => AngleAxis(degrees, Vectors.Up);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.IsZero()
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        // Happens when forward is zero or parallel to up. The up hint is then dropped, and a zero
        // forward gives identity.
        if (x == default)
            return FromTo(Vectors.Forward, z);
        var y = Vector3.Cross(z, x);
        // System.Numerics multiplies row vectors, so the rows are where Right, Up and Forward
        // land.
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        // Opposite vectors have a zero cross product, yet their half turn needs an axis: any
        // perpendicular serves, taken from Right when Up lies too close to from.
        if (axis.IsZero())
            axis = Vectors.ProjectOnPlane(MathF.Abs(from.Normalized().Y) < 0.9f ? Vectors.Up : Vectors.Right, from);
        return AngleAxis(Vectors.Angle(from, to), axis);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Inverse(a) * b.Normalized();
        // A quaternion and its negative are the same turn; the absolute W picks the shorter
        // reading, from 0 to 180.
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Quaternion Inverse(Quaternion rotation) => Quaternion.Conjugate(rotation.Normalized());

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Normalized(), to.Normalized(), Maths.Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from.Normalized(), to.Normalized(), Maths.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // With 90 degrees to go and a limit of 30, t is 1/3.
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, rotation.Normalized());

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        // Horizontal length of the turned Forward, never negative, so pitch stays within 90
        // degrees of level: Euler(100, 0, 0) reads back as (80, 180, 180), the same rotation.
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // -30 becomes 330, but rounding noise just below zero becomes 0, not 359.9999.
        static float Wrap(float radians) =>
            radians * Maths.RadToDeg is var degrees && degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
