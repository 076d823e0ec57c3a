using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The props of a hideout: the rivals' squalor, and what the player's gang puts in its place.</summary>
public static class HideoutModels
{
    public static Vector3 DenSize => new(5.4f, 2.4f, 2);

    public static Vector3 BarricadeSize => new(2.4f, 0.7f, 0.6f);

 public static Mesh Clubhouse =>
        field ??= MeshBuilder.Make(
            "Clubhouse",
            b =>
            {
                b.Box(new(0, DenSize.Y / 2, 0), DenSize, Player.Glossy(), 0.3f, 2);
                b.Box(new(0, 0.7f, 0), new(DenSize.X + 0.05f, 0.2f, DenSize.Z + 0.05f), Gold);
                b.Box(new(-0.7f, 1.5f, -0.97f), new(2.8f, 0.9f, 0.12f), LitGlass.Glowing());
                b.Box(new(-0.7f, 1, -1.12f), new(3.1f, 0.12f, 0.45f), Trim);
                b.Box(new(1.8f, 1, -0.98f), new(0.9f, 1.8f, 0.12f), Trim);
                using (b.At(new(-0.7f, 2.2f, -1.25f), pitch: -20))
                    b.Stripes(default, new(3.3f, 0.08f, 0.8f), 9, White, Crew);
                using (b.At(new(0, DenSize.Y, 0.1f)))
                {
                    b.Lathe(
                        default,
                        Gold.Glossy(),
                        10,
                        (0.6f, 0),
                        (0.72f, 0.45f),
                        (0.6f, 0.45f),
                        (0.5f, 0.1f),
                        (0, 0.1f)
                    );
                    for (var point = 0; point < 5; point++)
                        using (b.At(default, yaw: point * 72))
                        {
                            b.Prism(new(0, 0.42f, 0.66f), 0.1f, Gold.Glossy(), (-0.3f, 0), (0.3f, 0), (0, 0.45f));
                            b.Ball(new(0, 0.9f, 0.66f), 0.1f, Red.Glossy(), 6);
                        }
                }
            }
        );

    public static Mesh Lounge =>
        field ??= MeshBuilder.Make(
            "Lounge",
            b =>
            {
                b.Sofa(default, Crew);
                b.Rod(new(1.4f, 0, 0.3f), new(1.4f, 2.4f, 0.3f), 0.05f, Trim);
                for (var gore = 0; gore < 8; gore++)
                    using (b.At(new(1.4f, 2.1f, 0.3f), yaw: gore * 45))
                        b.Face(
                            gore % 2 == 0 ? Gold : White,
                            new(0, 0.5f, 0),
                            new(-0.46f, 0, 1.1f),
                            new(0.46f, 0, 1.1f)
                        );
            }
        );

    public static Mesh Speakers =>
        field ??= MeshBuilder.Make(
            "Speakers",
            b =>
            {
                foreach (var side in MeshBuilder.Sides)
                {
                    b.Box(new(side * 0.55f, 0.8f, 0), new(0.95f, 1.6f, 0.8f), Police, 0.08f);
                    b.Rod(new(side * 0.55f, 0.55f, -0.44f), new(side * 0.55f, 0.55f, 0), 0.34f, Gold.Glossy(), 10);
                    b.Rod(new(side * 0.55f, 1.22f, -0.44f), new(side * 0.55f, 1.22f, 0), 0.18f, Crew.Glowing(), 10);
                }
            }
        );

    public static Mesh Palm =>
        field ??= MeshBuilder.Make(
            "Palm",
            b =>
            {
                b.Lathe(default, Trim, 8, (0.35f, 0), (0.5f, 0.6f), (0.4f, 0.6f), (0, 0.5f));
                b.Rod(default, new(0.1f, 1.7f, 0), 0.11f, Wood);
                for (var leaf = 0; leaf < 6; leaf++)
                    using (b.At(new(0.1f, 1.75f, 0), yaw: leaf * 60, pitch: 18))
                        b.Box(new(0, 0, 0.5f), new(0.4f, 0.08f, 1), leaf % 2 == 0 ? LeafDark : Grass, 0.04f);
            }
        );

    public static Mesh FireDrum =>
        field ??= MeshBuilder.Make(
            "Fire drum",
            b =>
            {
                b.Drum(default, WoodDark);
                b.Lathe(new(0, 1, 0), Orange.Glowing(), 6, (0.25f, 0), (0.34f, 0.2f), (0, 0.8f));
                b.Lathe(new(0.05f, 1, -0.16f), LitGlass.Glowing(), 6, (0.15f, 0), (0.22f, 0.15f), (0, 0.5f));
            }
        );

    public static Mesh Junk =>
        field ??= MeshBuilder.Make(
            "Junk",
            b =>
            {
                b.Tyres(new(-0.6f, 0, 0.1f), 4);
                b.Tyres(new(0.4f, 0, 0.3f), 2);
                b.Blob(new(0.9f, 0.35f, -0.4f), 0.45f, Charcoal, Slate, 4, 7);
                b.Blob(new(0.1f, 0.3f, -0.6f), 0.38f, Charcoal, Slate, 9, 7);
            }
        );

    /// <summary>A burnt-out car on bricks, along z.</summary>
    public static Mesh Wreck =>
        field ??= MeshBuilder.Make(
            "Wreck",
            b =>
            {
                foreach (var side in MeshBuilder.Sides)
                    b.Block(new(0, 0.15f, side * 1.1f), new(1.9f, 0.3f, 0.45f), Brick);
                using var list = b.At(new(0, 0.3f, 0), yaw: 6, roll: 4);
                b.Box(new(0, 0.35f, 0), new(1.7f, 0.7f, 3.5f), WoodDark, 0.25f, 2);
                b.Box(new(0, 1, 0.25f), new(1.5f, 0.7f, 1.8f), Wood.Shaded(0.85f), 0.2f, 2, 0.85f, 0.75f);
                b.Box(new(0, 1, 0.25f), new(1.2f, 0.42f, 1.78f), Ink, 0.05f, taperZ: 0.86f);
                b.Box(new(0, 1, 0.25f), new(1.48f, 0.42f, 1.2f), Ink, 0.05f, taperX: 0.92f);
                b.Box(new(0, 0.68f, -1.15f), new(1.1f, 0.12f, 0.8f), Charcoal);
                b.Ball(new(0.55f, 0.4f, -1.72f), 0.16f, Trim);
            }
        );

    /// <summary>Sandbags, along z.</summary>
    public static Mesh Barricade =>
        field ??= MeshBuilder.Make(
            "Barricade",
            b =>
            {
                for (var layer = 0; layer < 3; layer++)
                for (var bag = 0; bag < 4 - layer; bag++)
                    b.Box(
                        new(bag % 2 * 0.06f, 0.17f + layer * 0.3f, (bag - (3 - layer) / 2f) * 0.85f),
                        new(0.7f, 0.36f, 0.86f),
                        (bag + layer) % 2 == 0 ? TileDark : WoodLight,
                        0.16f
                    );
            }
        );

    public static Mesh PoolTable =>
        field ??= MeshBuilder.Make(
            "Pool table",
            b =>
            {
                b.Box(new(0, 0.35f, 0), new(1.2f, 0.7f, 2.2f), WoodDark);
                b.Box(new(0, 0.78f, 0), new(1.7f, 0.24f, 2.8f), Wood, 0.08f);
                b.Flat(new(0, 0.905f, 0), 1.36f, 2.46f, LeafDark);
                Paint[] balls = [White, Red, Gold, Player, Ink, Orange];
                foreach (var (i, ball) in balls.Index())
                    b.Ball(new(MathF.Sin(i * 2.4f) * 0.45f, 1, i * 0.36f - 0.9f), 0.1f, ball.Glossy(), 6);
                b.Rod(new(-0.5f, 0.96f, -1), new(0.3f, 0.96f, 1.5f), 0.035f, WoodLight, 4);
            }
        );

    public static Mesh Barbecue =>
        field ??= MeshBuilder.Make(
            "Barbecue",
            b =>
            {
                b.Cylinder(default, 0.1f, 0.6f, Charcoal, 6);
                b.Lathe(new(0, 0.5f, 0), Red.Glossy(), 12, (0, 0), (0.5f, 0.15f), (0.68f, 0.5f), (0.6f, 0.5f));
                b.Disc(new(0, 0.98f, 0), 0.61f, Charcoal, 12);
                for (var sausage = -1; sausage <= 1; sausage++)
                    b.Box(new(sausage * 0.28f, 1.04f, 0), new(0.16f, 0.14f, 0.6f), Coral, 0.07f);
                b.Box(new(0, 0.28f, -1.3f), new(0.9f, 0.56f, 0.6f), Crew, 0.08f);
                b.Box(new(0, 0.6f, -1.3f), new(0.96f, 0.14f, 0.66f), White, 0.06f);
            }
        );

    public static Mesh Sandbags => field ??= MeshBuilder.Make("Sandbags", b =>
{
    for (var bag = 0; bag < 5; bag++)
        using (b.At(new((bag - 2) * 0.41f, 0.19f + bag % 2 * 0.33f, 0), yaw: bag * 37 % 16 - 8))
            b.Box(default, new(0.84f, 0.38f, 0.6f), bag % 2 == 0 ? WoodLight : TileDark, 0.16f);
});

public static Mesh VelvetRope => field ??= MeshBuilder.Make("Velvet rope", b => b.VelvetRope(BarricadeSize.X, Player));

public static Mesh Pallet =>
        field ??= MeshBuilder.Make(
            "Pallet",
            b =>
            {
                for (var plank = -2; plank <= 2; plank++)
                    b.Box(new(plank * 0.42f, 0.14f, 0), new(0.36f, 0.08f, 1.7f), WoodLight);
                foreach (var side in MeshBuilder.Sides)
                    b.Block(new(0, 0.05f, side * 0.65f), new(2, 0.1f, 0.2f), WoodDark);
            }
        );

    public static Mesh Den(Paint gang) =>
        MeshBuilder.Make(
            "Den",
            b =>
            {
                var rust = gang.Mixed(Slate, 0.35f);
                b.Box(new(0, DenSize.Y / 2, 0), DenSize, rust, 0.06f);
                for (var rib = -5; rib <= 5; rib++)
                    b.Block(
                        new(rib * 0.48f, DenSize.Y / 2 + 0.06f, 0),
                        new(0.18f, DenSize.Y, DenSize.Z + 0.12f),
                        rust.Shaded(0.82f)
                    );
                b.Block(new(1.6f, 0.95f, -1.04f), new(1.1f, 1.9f, 0.1f), Ink);
                foreach (var side in MeshBuilder.Sides)
                    using (b.At(new(-1.2f, 1.3f, -1.12f), roll: side * 22))
                        b.Box(default, new(1.9f, 0.26f, 0.07f), side < 0 ? Wood : WoodLight);
                b.Tyres(new(-1.8f, DenSize.Y, 0.1f), 2);
                Skull(b, new(0.2f, DenSize.Y + 0.6f, -0.2f));
            }
        );

    public static Mesh TornSofa(Paint gang) =>
        MeshBuilder.Make(
            "Torn sofa",
            b =>
            {
                using (b.At(default, yaw: -10, roll: 4))
                {
                    b.Sofa(default, gang.Mixed(WoodDark, 0.55f));
                    b.Box(new(0.35f, 0.49f, -0.1f), new(0.45f, 0.04f, 0.35f), Butter);
                }
            }
        );

    public static Mesh Flag(Paint cloth, Paint emblem) =>
        MeshBuilder.Make(
            "Flag",
            b =>
            {
                b.Cylinder(default, 0.32f, 0.25f, Slate, 8);
                b.Rod(default, new(0, 3.6f, 0), 0.06f, Silver);
                b.Ball(new(0, 3.68f, 0), 0.13f, Gold.Glossy());
                using var lean = b.At(new(0, 3, 0), pitch: 20);
                b.Prism(
                    default,
                    0.05f,
                    cloth,
                    (0.05f, -0.55f),
                    (1.7f, -0.55f),
                    (1.3f, 0),
                    (1.7f, 0.55f),
                    (0.05f, 0.55f)
                );
                b.Rod(new(0.68f, 0, -0.04f), new(0.68f, 0, 0.04f), 0.3f, emblem, 10);
            }
        );

    /// <summary>Oil, litter and the gang's paint, over a yard of the given size.</summary>
    public static Mesh Grime(Vector2 size, Paint gang, int seed) =>
        MeshBuilder.Make(
            "Grime",
            b =>
            {
                var rng = new Rng((ulong)seed);
                for (var i = 0; i < 18; i++)
                {
                    var at = new Vector3(
                        rng.Range(-0.43f, 0.43f) * size.X,
                        0.012f + i * 0.0003f,
                        rng.Range(-0.43f, 0.43f) * size.Y
                    );
                    using var spot = b.At(at, yaw: rng.Range(0f, 360f));
                    if (i % 3 == 2)
                    {
                        b.Flat(default, 0.42f, 0.3f, Trim);
                        continue;
                    }

                    var (stain, radius) = (i % 3 == 0 ? Ink.WithAlpha(0.18f) : gang, rng.Range(0.3f, 0.5f));
b.Disc(default, radius, stain, 10);
for (var drop = 0; drop < 5; drop++)
    using (b.At(default, yaw: drop * 67))
        b.Disc(new(0, 0, radius * (1 + drop % 3 * 0.4f)), radius * (0.45f - drop % 3 * 0.13f), stain, 6);
                }
            }
        );

    /// <summary>The player's mark on the ground.</summary>
    public static Mesh Crest =>
        field ??= MeshBuilder.Make(
            "Crest",
            b =>
            {
                b.Ring(default, 2.3f, 2.6f, Player);
                b.Ring(default, 1.95f, 2.05f, White);
                using (b.At(default, pitch: 90))
                    b.Prism(default, 0.002f, White.WithAlpha(0.85f), [.. Enumerable.Range(0, 10).Select(StarCorner)]);

                static (float, float) StarCorner(int i) =>
                    (
                        -MathF.Sin(i * MathF.PI / 5) * (i % 2 == 0 ? 1.6f : 0.7f),
                        MathF.Cos(i * MathF.PI / 5) * (i % 2 == 0 ? 1.6f : 0.7f)
                    );
            }
        );

    private static void Skull(MeshBuilder b, Vector3 at)
    {
        using var tilt = b.At(at, pitch: 25);
        b.Box(new(0, 0.15f, 0), new(1.2f, 0.95f, 0.8f), Trim, 0.35f, 2);
        b.Box(new(0, -0.38f, -0.05f), new(0.7f, 0.4f, 0.6f), Trim, 0.1f);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Ball(new(side * 0.26f, 0.08f, -0.3f), 0.19f, Ink);
            b.Block(new(side * 0.11f, -0.44f, -0.34f), new(0.05f, 0.26f, 0.05f), Ink);
        }
    }
}
