/*
 * Perspective and Orthographic each build a lens matrix, and Through puts the move into camera
 * space before it. Matrices take row vectors, so products apply from left to right, and the camera
 * looks along +Z.
 */
namespace Tobble.Engine;

/// <summary>Where something is seen from, and the matrix from the world to clip space, whose depth is -1 to 1.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Matrix4x4 WorldToClip)
{
    public Vector3 Right => Vector3.Transform(Vectors.Right, Rotation);
    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Vectors.Forward, Rotation);

    public static View Perspective(
        Vector3 position,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float near,
        float far
    )
    {
        // The field of view is vertical: 90 degrees give a zoom of 1, and the aspect narrows only
        // X.
        var zoom = 1 / MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        // M34 copies the depth into W for the perspective divide. With near 1 and far 3, M33 is 2
        // and M43 is -3, so depth 1 gives -1 / 1 = -1 and depth 3 gives 3 / 3 = 1. Near and far
        // must differ.
        var lens = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return Through(lens, position, rotation);
    }

    public static View Orthographic(
        Vector3 position,
        Quaternion rotation,
        float halfHeight,
        float aspect,
        float near,
        float far
    )
    {
        var lens = Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));
        // Shifts the scaled depth: near 1 and far 3 give a scale of 1 and a shift of -2, so they
        // land on -1 and 1.
        lens.M43 = -(far + near) / (far - near);
        return Through(lens, position, rotation);
    }

    /// <summary>
    /// Undoes the camera's position, then its rotation; swapped, the position would be taken off
    /// along the wrong axes.
    /// </summary>
    private static View Through(in Matrix4x4 lens, Vector3 position, Quaternion rotation) =>
        new(
            position,
            rotation,
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Rotations.Inverse(rotation)) * lens
        );
}
