/*
 * Builds rounded shapes as grids of vertices, row by row from the bottom up, which Stitch joins
 * into closed bands. Box lays out its own grid and closes the top and bottom itself, while
 * cylinders, rods and balls only supply a profile to Lathe. Rows may shrink to a point or an edge,
 * because AddTriangle leaves out triangles with coinciding corners. Blob differs: it keeps its
 * grid aside and adds separate flat faces, so that its facets show.
 */
namespace Tobble.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded edges.</summary>
    /// <param name="steps">Segments round each edge: 1 costs 44 triangles, 2 costs 108 and 3 costs 188.</param>
    /// <param name="taperX">The width at the top as a share of that at the bottom.</param>
    /// <param name="taperZ">The same for the depth.</param>
    /// <param name="slices">Extra cuts across the length, for a surface that is to be dented or bent.</param>
    public void Box(
        Vector3 center,
        Vector3 size,
        Paint paint,
        float bevel = 0.04f,
        int steps = 1,
        float taperX = 1,
        float taperZ = 1,
        int slices = 0
    )
    {
        // A bevel is at most half the shortest side, so the core that it surrounds cannot become
        // negative.
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        var (first, half) = (VertexCount, 2 * (steps + 1) + slices);
        var (columns, rows) = (2 * half, 2 * (steps + 1));
        for (var row = 0; row < rows; row++)
        {
            // The rows climb a quarter circle below and another above, and both include the level
            // angle; the upright walls span the gap between. With one step the angles are -90, 0,
            // 0 and 90 degrees, so steps must be at least 1.
            var isUpper = row > steps;
            var (rise, level) = MathF.SinCos((isUpper ? row - steps - 1f : row - steps) / steps * MathF.PI / 2);
            for (var column = 0; column < columns; column++)
            {
                var side = column < half ? 1 : -1;
                // The second half of the columns repeats the first, turned by 180 degrees through
                // the sign of side.
                var (turn, along) = PlaceOnSide(column % half, steps, slices);
                var normal = new Vector3(side * level * MathF.Sin(turn), rise, side * level * MathF.Cos(turn));
                var point = normal * bevel + core * new Vector3(side, isUpper ? 1 : -1, side * along);
                var height = point.Y / size.Y + 0.5f;
                AddVertex(
                    center + point * new Vector3(float.Lerp(1, taperX, height), 1, float.Lerp(1, taperZ, height)),
                    normal,
                    paint
                );
            }
        }
        Stitch(first, rows, columns);
        var top = first + (rows - 1) * columns;
        // The end rows shrink to the core rectangle, which is closed in slices + 1 strips. Each
        // joins a column on the +x side to its opposite at the same z; the bottom strip runs the
        // other way round to face down.
        for (var column = steps; column <= steps + slices; column++)
        {
            var across = columns - 1 - column;
            AddQuad(top + column, top + column + 1, top + across - 1, top + across);
            AddQuad(first + across, first + across - 1, first + column + 1, first + column);
        }
    }

    /// <summary>Spins a profile about the vertical. It runs from the bottom outwards, up and back in.</summary>
    public void Lathe(Vector3 foot, Paint paint, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var first = VertexCount;
        for (var row = 0; row < profile.Length; row++)
        {
            var (point, before, after) = (PointOf(profile, row), PointOf(profile, row - 1), PointOf(profile, row + 1));
            // The average direction of the two adjoining segments, turned a quarter to point
            // outwards. Where a floor meets a wall, (1, 0) and (0, 1) give a normal halfway
            // between down and out.
            var tangent = (point - before).Normalized() + (after - point).Normalized();
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                AddVertex(
                    foot + new Vector3(sin * point.X, point.Y, cos * point.X),
                    new Vector3(sin * tangent.Y, -tangent.X, cos * tangent.Y),
                    paint
                );
            }
        }
        Stitch(first, profile.Length, sides);
    }

    /// <summary>Stands on its foot, with a softened top edge.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 12)
    {
        // Taking the smaller measure keeps the soft edge inside both: radius 0.5 and height 1 give
        // 0.11, so the wall ends at 0.89.
        var edge = MathF.Min(radius, height) * 0.22f;
        Lathe(foot, paint, sides, (0, 0), (radius, 0), (radius, height - edge), (radius - edge, height), (0, height));
    }

    /// <summary>A round bar between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6)
    {
        // The bar is spun upright at the origin, inside a frame that first turns up towards the
        // far end and then moves the foot into place.
        var length = Vector3.Distance(from, to);
        using (
            Within(
                Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vectors.Up, to - from))
                    * Matrix4x4.CreateTranslation(from)
            )
        )
            Lathe(default, paint, sides, (0, 0), (radius, 0), (radius, length), (0, length));
    }

    public void Ball(Vector3 center, float radius, Paint paint, int sides = 8)
    {
        // Eight sides give five bands; at least two are needed for a row between the poles.
        var rows = Math.Max(2, sides * 2 / 3);
        Span<(float, float)> profile = stackalloc (float, float)[rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            var (sin, cos) = float.SinCosPi((float)row / rows);
            profile[row] = (sin * radius, -cos * radius);
        }
        Lathe(center, paint, sides, profile);
    }

    /// <summary>A lumpy, faceted ball that shades from one paint below to another above: foliage, rocks, smoke.</summary>
    public void Blob(Vector3 center, float radius, Paint below, Paint above, int seed, int sides = 9)
    {
        var (rows, rng) = (sides * 2 / 3, new Rng((ulong)seed));
        var grid = new Vector3[rows + 1, sides];
        for (var row = 0; row <= rows; row++)
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos((side + row * 0.5f) * MathF.Tau / sides + seed);
            var (level, drop) = float.SinCosPi((float)row / rows);
            // Facets share these points, so a lump moves them together and opens no cracks. The
            // poles are left alone because each is stored once per side, and the copies must
            // coincide.
            grid[row, side] =
                new Vector3(sin * level, -drop * 0.88f, cos * level) * (row % rows == 0 ? 1 : rng.Range(0.93f, 1.07f));
        }
        // At either pole one triangle of each cell has no area, so only the other is added.
        for (var row = 0; row < rows; row++)
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            if (row > 0)
                Facet(grid[row, side], grid[row, next], grid[row + 1, side]);
            if (row < rows - 1)
                Facet(grid[row, next], grid[row + 1, next], grid[row + 1, side]);
        }

        // Each facet has one colour, by the sum of its corner heights: 2 takes 0.85 of the upper
        // paint and -2 only 0.05. The finish is that of the lower paint.
        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            Face(
                below.Mixed(above, (a + b + c).Y * 0.2f + 0.45f),
                center + a * radius,
                center + b * radius,
                center + c * radius
            );
    }

    /// <summary>One side of a box, from front to back: round a corner, along the slices and round the next corner.</summary>
    private static (float Turn, float Along) PlaceOnSide(int column, int steps, int slices) =>
        column <= steps ? (column * MathF.PI / 2 / steps, 1)
        : column <= steps + slices ? (MathF.PI / 2, 1 - 2f * (column - steps) / (slices + 1))
        : ((column - slices - 1) * MathF.PI / 2 / steps, -1);

    /// <summary>
    /// Clamping makes an end point its own missing neighbour, so only the real segment sets its
    /// direction.
    /// </summary>
    private static Vector2 PointOf(ReadOnlySpan<(float Radius, float Height)> profile, int row)
    {
        var (radius, height) = profile[Math.Clamp(row, 0, profile.Length - 1)];
        return new Vector2(radius, height);
    }

    /// <summary>
    /// Expects the rows to lie one after another from first, with nothing added between. The last
    /// column wraps to the first, leaving no seam.
    /// </summary>
    private void Stitch(int first, int rows, int columns)
    {
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns; column++)
        {
            var (start, next) = (first + row * columns, (column + 1) % columns);
            AddQuad(start + column, start + next, start + columns + next, start + columns + column);
        }
    }
}
