/*
 * Makes and caches character meshes. MeshOf returns the stored mesh for a look, or has a new
 * Tailor run Make, which adds body, limbs, face, hair and hat to its own builder and then builds
 * the mesh. The shape helpers pass their work to that builder and raise the detail for looks that
 * ask for it.
 */
namespace Tobble.Content;

/// <summary>Makes the mesh of a look. Each piece is modelled in the space of the bone that carries it.</summary>
internal sealed partial class Tailor(CharacterLook look)
{
    /// <summary>
    /// Looks that compare equal share one mesh, so a change made to a returned mesh would show on
    /// all of them.
    /// </summary>
    private static readonly Dictionary<CharacterLook, Mesh> Meshes = [];
    private static readonly Paint Gold = Paint.Gloss(Dyes.Gold);

    private readonly MeshBuilder _mesh = new();

    public static Mesh MeshOf(CharacterLook look)
    {
        if (!Meshes.TryGetValue(look, out var mesh))
            Meshes[look] = mesh = new Tailor(look).Make();
        return mesh;
    }

    private Mesh Make()
    {
        Body();
        Limbs();
        Face();
        Hair();
        Hat();
        return _mesh.Build(look.Name);
    }

    /// <summary>
    /// Holds for all shapes added until the next call.
    /// </summary>
    private void On(Bone bone) => _mesh.Bone = (int)bone;

    /// <summary>
    /// Multiplies before dividing, because 8 / 5 alone is 1 in whole numbers. A plain 5 becomes 8
    /// and a plain 6 becomes 9.
    /// </summary>
    private int Sides(int plain) => look.IsDetailed ? plain * 8 / 5 : plain;

    /// <summary>
    /// A detailed look rounds its edges one step finer, but only for bevels above 0.045, so the
    /// default bevel of 0.04 is left alone.
    /// </summary>
    private void Box(
        Vector3 center,
        Vector3 size,
        Paint paint,
        float bevel = 0.04f,
        int steps = 1,
        float taperX = 1,
        float taperZ = 1
    ) => _mesh.Box(center, size, paint, bevel, look.IsDetailed && bevel > 0.045f ? steps + 1 : steps, taperX, taperZ);

    private void Ball(Vector3 center, float radius, Paint paint, int sides = 6) =>
        _mesh.Ball(center, radius, paint, Sides(sides));

    private void Lathe(Paint paint, int sides, params ReadOnlySpan<(float Radius, float Height)> profile) =>
        _mesh.Lathe(default, paint, Sides(sides), profile);

    private void Strip(Vector3 center, Vector3 size, Paint paint, float roll = 0)
    {
        using (_mesh.At(center, roll: roll))
            _mesh.Block(default, size, paint);
    }

    /// <summary>A shallow oval dome that faces forward.</summary>
    private void Button(Vector3 center, float width, float height, Paint paint, int sides = 10)
    {
        // The pitch turns the lathe's axis from up to forward. The profile has radius 1, so half
        // the width and half the height are the right scales, and the local z becomes the height.
        using (_mesh.At(center, pitch: 90))
        using (_mesh.Scaled(width / 2, 0.035f, height / 2))
            Lathe(paint, sides, (1, -0.6f), (0.85f, 0.6f), (0, 1));
    }

    /// <summary>
    /// Pitch and roll swing the spike about its foot, which stays where it is put.
    /// </summary>
    private void Spike(Vector3 foot, float radius, float length, Paint paint, float pitch = 0, float roll = 0)
    {
        using (_mesh.At(foot, pitch: pitch, roll: roll))
            Lathe(paint, 5, (radius, 0), (radius * 0.7f, length * 0.55f), (0, length));
    }
}
