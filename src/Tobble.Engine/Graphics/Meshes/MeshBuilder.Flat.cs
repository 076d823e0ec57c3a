/*
 * Builds flat and sharp-edged shapes from a few primitives. Rectangles and the walls of a prism go
 * through Face, which gives every face its own vertices so that edges stay hard. Discs and rings
 * are flat lathe profiles, and a block is a prism with four corners. Corner order decides which
 * side is visible, so it must be kept when a shape is changed.
 */
namespace Tobble.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A convex face, its corners clockwise seen from the front.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        // Needs at least three corners. For four, this is the cross product of the diagonals. It
        // shrinks with the area, to 2e-6 for a millimetre square, so it is scaled up before Add
        // normalises it.
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        var first = VertexCount;
        foreach (var corner in corners)
            AddVertex(corner, normal * 1e3f, paint);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A rectangle that lies facing up.</summary>
    public void Flat(Vector3 center, float width, float depth, Paint paint)
    {
        var (x, z) = (Vectors.Right * width / 2, Vectors.Forward * depth / 2);
        Face(paint, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A rectangle that stands facing +z.</summary>
    public void Panel(Vector3 center, float width, float height, Paint paint)
    {
        // Seen from the front, +x is on the left, so going up that side first is clockwise.
        var (x, y) = (Vectors.Right * width / 2, Vectors.Up * height / 2);
        Face(paint, center + x - y, center + x + y, center - x + y, center - x - y);
    }

    /// <summary>A circle that lies facing up.</summary>
    public void Disc(Vector3 center, float radius, Paint paint, int sides = 16) =>
        Lathe(center, paint, sides, (radius, 0), (0, 0));

    /// <summary>
    /// The profile runs from the outer edge inwards; reversed, the ring would face down.
    /// </summary>
    public void Ring(Vector3 center, float inner, float outer, Paint paint, int sides = 32) =>
        Lathe(center, paint, sides, (outer, 0), (inner, 0));

    /// <summary>A box with sharp edges: 12 triangles where a bevelled one takes 44.</summary>
    public void Block(Vector3 center, Vector3 size, Paint paint)
    {
        var half = size / 2;
        Prism(center, size.Z, paint, (-half.X, -half.Y), (half.X, -half.Y), (half.X, half.Y), (-half.X, half.Y));
    }

    /// <summary>An outline in x and y, anticlockwise and all in sight of its middle, given a depth along z.</summary>
    public void Prism(Vector3 center, float depth, Paint paint, params ReadOnlySpan<(float X, float Y)> outline)
    {
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            corners[i] = center + new Vector3(outline[i].X, outline[i].Y, 0);
        var half = Vectors.Forward * depth / 2;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            Face(paint, from - half, to - half, to + half, from + half);
        }
        Cap(corners, half, paint);
        // The outline as given is clockwise seen from +z, which suits the first cap only. The
        // walls are already built, so the corners can be reversed in place for the cap at -z.
        corners.Reverse();
        Cap(corners, -half, paint);
    }

    private void Cap(ReadOnlySpan<Vector3> corners, Vector3 offset, Paint paint)
    {
        var (first, middle) = (VertexCount, Vector3.Zero);
        foreach (var corner in corners)
        {
            AddVertex(corner + offset, Vectors.Forward * Maths.Sign(offset.Z), paint);
            middle += corner / corners.Length;
        }
        // Four corners need just two triangles; other outlines get a fan round an added middle
        // vertex, so six corners make six triangles.
        if (corners.Length == 4)
        {
            AddQuad(first, first + 1, first + 2, first + 3);
            return;
        }
        var hub = AddVertex(middle + offset, Vectors.Forward * Maths.Sign(offset.Z), paint);
        for (var i = 0; i < corners.Length; i++)
            AddTriangle(hub, first + i, first + (i + 1) % corners.Length);
    }
}
