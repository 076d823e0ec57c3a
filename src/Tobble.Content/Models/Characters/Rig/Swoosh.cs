/*
 * Makes one crescent mesh that all figures share, hangs it hidden under a figure's root, and gives
 * attack clips the tracks that show and turn it. Those tracks address the object by Name, so a
 * rename must reach both sides.
 */
namespace Tobble.Content;

/// <summary>The white arc that a swung weapon leaves. Every figure has one, which clips switch on and turn.</summary>
internal static class Swoosh
{
    public const string Name = nameof(Swoosh);

    private const int Steps = 12;

    private static readonly Mesh Arc = MeshBuilder.Make(
        Name,
        mesh =>
        {
            for (var i = 0; i <= Steps; i++)
            {
                // Runs from 0 at the faint tail, 1.8 - 1.75 = 0.05 wide, to 1 at the leading end,
                // 0.9 wide with an opaque outer edge.
                var share = (float)i / Steps;
                var direction = Rotations.Yaw(float.Lerp(125, -10, share)).Rotate(Vectors.Forward);
                var inner = mesh.AddVertex(
                    direction * (1.75f - 0.85f * share),
                    Vectors.Up,
                    Color.White.WithAlpha(0.15f * share)
                );
                mesh.AddVertex(direction * 1.8f, Vectors.Up, Color.White.WithAlpha(0.25f + 0.75f * share));
                // The first pair of vertices has no earlier pair to join.
                if (i == 0)
                    continue;
                // The same quad is added in both windings, so that the arc shows from above and
                // below.
                mesh.AddQuad(inner - 2, inner - 1, inner + 1, inner);
                mesh.AddQuad(inner, inner + 1, inner - 1, inner - 2);
            }
        }
    );

    public static SceneObject AddTo(Transform root, float bulk)
    {
        // The square root softens the growth: a bulk of 1.35 widens the arc by only about 1.16.
        var arc = root.SceneObject.AddMesh(Arc, Vectors.Up * 0.95f, Material.Unlit);
        (arc.Shadows, arc.Transform.LocalScale) = (Shadows.None, new Vector3(MathF.Sqrt(bulk)));
        arc.SceneObject.SetActive(false);
        return arc.SceneObject;
    }

    /// <summary>Sweeps from right to left through the moment of impact, in a plane that is rolled by some degrees.</summary>
    public static AnimationClip WithSwoosh(this AnimationClip clip, float impact, float roll, float followThrough) =>
        clip.Activate(Name, (0, false), (impact - 0.04f, true), (impact + 0.16f, false))
            .Turn(
                Name,
                time =>
                    Rotations.Euler(0, 0, roll)
                    * Rotations.Yaw(
                        Maths.Lerp(25, -followThrough, Ease.OutQuad.Evaluate((time - impact + 0.04f) / 0.2f))
                    )
            );
}
