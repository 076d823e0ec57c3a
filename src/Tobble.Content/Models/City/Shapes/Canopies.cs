namespace Tobble.Content;

/// <summary>Striped cloth: awnings and parasols.</summary>
public static class Canopies
{
    /// <summary>An awning that slopes down along +z from the frame's origin, with a scalloped edge.</summary>
    public static void Striped(MeshBuilder b, float width, float reach, Paint paint)
    {
        var count = (int)(width / 0.44f) | 1;
        var (half, edge) = (width / count / 2, new Vector3(0, -reach * 0.5f, reach));
        for (var i = 0; i < count; i++)
        {
            using var frame = b.At(new((i - (count - 1) / 2f) * 2 * half, 0, 0));
            var stripe = i % 2 == 0 ? paint : Palette.White;
            b.Face(stripe, new(-half, 0, 0), edge.WithX(-half), edge.WithX(half), new(half, 0, 0));
            b.Face(
                stripe.Shaded(0.94f),
                Hem(-1, 0),
                Hem(-1, 0.14f),
                Hem(-0.5f, 0.3f),
                Hem(0.5f, 0.3f),
                Hem(1, 0.14f),
                Hem(1, 0)
            );
        }

        Vector3 Hem(float across, float drop) => edge + new Vector3(across * half, -drop, drop * 0.2f);
    }

    public static void Parasol(MeshBuilder b, float radius, float height, Paint paint)
    {
        const int Gores = 10;
        b.Rod(default, Vectors.Up * (height + 0.55f), 0.05f, Palette.White, 5);
        for (var i = 0; i < Gores; i++)
        {
            using var frame = b.At(Vectors.Up * height, i * 360f / Gores);
            var (rim, cloth) = (new Vector3(radius * 0.325f, 0, radius), i % 2 == 0 ? paint : Palette.White);
            b.Face(cloth, Vectors.Up * 0.45f, rim.WithX(-rim.X), rim);
            b.Panel(new(0, -0.08f, radius), 2 * rim.X, 0.16f, cloth);
        }
    }
}
