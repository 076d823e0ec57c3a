/*
 * Builds the crate and barrel meshes out of simple solids. Each getter runs its builder on first
 * use and keeps the mesh in its backing field, so later reads share one instance. Bottoms rest at
 * y 0, and trim stands slightly proud of the surface beneath it, so that the two don't flicker in
 * one plane.
 */
namespace Tobble.Content;

/// <summary>Things that break. Each stands on its origin.</summary>
public static partial class PropModels
{
    /// <summary>A cube of 1.1 m.</summary>
    public static Mesh Crate =>
        field ??= MeshBuilder.Make(
            nameof(Crate),
            static b =>
            {
                // Lasts to the end of the builder, so what follows is measured from the crate's
                // centre: the 1.1 m posts run from y 0 to 1.1.
                using var frame = b.At(new(0, 0.55f, 0));
                b.Box(default, new(1), Palette.Wood);
                foreach (var side in MeshBuilder.Sides)
                {
                    foreach (var end in MeshBuilder.Sides)
                    {
                        b.Block(new(side * 0.46f, 0, end * 0.46f), new(0.18f, 1.1f, 0.18f), Palette.WoodLight);
                        // Rails are 0.17 thick against the posts' 0.18, so their faces end at
                        // 0.545, 5 mm inside the posts' 0.55.
                        b.Block(new(side * 0.46f, end * 0.46f, 0), new(0.17f, 0.17f, 0.8f), Palette.WoodLight);
                        b.Block(new(0, end * 0.46f, side * 0.46f), new(0.8f, 0.17f, 0.17f), Palette.WoodLight);
                    }
                    using (b.At(new(0, 0, side * 0.49f), roll: 45))
                        b.Block(default, new(1.1f, 0.15f, 0.06f), Palette.WoodLight);
                }
                using (b.At(new(0, 0.49f, 0), 45))
                    b.Block(default, new(1.1f, 0.06f, 0.15f), Palette.WoodLight);
            }
        );

    /// <summary>1.25 m tall and 0.5 m in radius, in the red of what explodes.</summary>
    public static Mesh Barrel =>
        field ??= MeshBuilder.Make(
            nameof(Barrel),
            static b =>
            {
                b.Lathe(
                    default,
                    Palette.Red.Glossy(),
                    14,
                    (0, 0),
                    (0.46f, 0),
                    (0.5f, 0.08f),
                    (0.5f, 1.17f),
                    (0.46f, 1.25f),
                    (0.4f, 1.25f),
                    (0.38f, 1.18f),
                    (0, 1.18f)
                );
                b.Lathe(default, Palette.MarkingYellow, 14, (0.51f, 0.42f), (0.51f, 0.83f));
                // For sides of -1 and 1 the hoops centre on 0.375 and 0.875, and their half-height
                // of 0.05 covers the yellow band's edges at 0.42 and 0.83.
                foreach (var side in MeshBuilder.Sides)
                    b.Lathe(
                        new(0, 0.625f + side * 0.25f, 0),
                        Palette.Charcoal,
                        14,
                        (0.5f, -0.05f),
                        (0.54f, 0),
                        (0.5f, 0.05f)
                    );
                b.Cylinder(new(0.18f, 1.18f, 0.1f), 0.1f, 0.09f, Palette.Silver, 7);
                for (var i = 0; i < 4; i++)
                    using (b.At(default, i * 90))
                        b.Face(Palette.Ink, new(0.14f, 0.5f, 0.52f), new(0, 0.77f, 0.52f), new(-0.14f, 0.5f, 0.52f));
            }
        );
}
