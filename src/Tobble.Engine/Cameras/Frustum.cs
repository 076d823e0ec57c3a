namespace Tobble.Engine;

/// <summary>The six planes that enclose a <see cref="View"/>.</summary>
[System.Runtime.CompilerServices.InlineArray(6)]
public struct Frustum
{
    private Vector4 _plane;

    public static Frustum Of(in View view)
    {
        var columns = Matrix4x4.Transpose(view.WorldToClip);
        var frustum = default(Frustum);
        for (var axis = 0; axis < 3; axis++)
            (frustum[2 * axis], frustum[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
        return frustum;
    }

    /// <summary>May be true for a box just outside a corner, but is never false for one inside.</summary>
    public readonly bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in this)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }
}
