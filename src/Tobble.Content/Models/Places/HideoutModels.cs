/*
 * Builds the props that the player's gang brings to a hideout, from the clubhouse and its
 * furniture to the flag and the crest on the ground, and holds the sizes shared with the rivals'
 * props. Fixed models are built on first read and then reused from the backing field; Flag takes
 * its paints as arguments and builds a new mesh on each call. Details are laid over larger solids
 * with small offsets, so moving a surface means moving what sits on it. Fronts face -z.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The props of a hideout: the rivals' squalor, and what the player's gang puts in its place.</summary>
public static partial class HideoutModels
{
    /// <summary>
    /// The body of both Den and Clubhouse. Doors, windows and boards use fixed offsets that suit
    /// these numbers, such as a front wall at z -1, so a new size means moving them by hand.
    /// </summary>
    public static Vector3 DenSize => new(5.4f, 2.4f, 2);

    /// <summary>
    /// VelvetRope takes its width from X; Barricade and Sandbags are drawn from their own numbers
    /// and do not follow a change here.
    /// </summary>
    public static Vector3 BarricadeSize => new(2.4f, 0.7f, 0.6f);

    public static Mesh Clubhouse =>
        field ??= MeshBuilder.Make(
            "Clubhouse",
            b =>
            {
                b.Box(new(0, DenSize.Y / 2, 0), DenSize, Player.Glossy(), 0.3f, 2);
                b.Box(new(0, 0.7f, 0), new(DenSize.X + 0.05f, 0.2f, DenSize.Z + 0.05f), Gold);
                // The window's centre is inside the wall and its front at z -1.03, so 0.03 of it
                // stands out.
                b.Box(new(-0.7f, 1.5f, -0.97f), new(2.8f, 0.9f, 0.12f), LitGlass.Glowing());
                b.Box(new(-0.7f, 1, -1.12f), new(3.1f, 0.12f, 0.45f), Trim);
                b.Box(new(1.8f, 1, -0.98f), new(0.9f, 1.8f, 0.12f), Trim);
                // The negative pitch lowers the awning's outer edge, the one towards -z.
                using (b.At(new(-0.7f, 2.2f, -1.25f), pitch: -20))
                    b.Stripes(default, new(3.3f, 0.08f, 0.8f), 9, White, Crew);
                // Puts the crown's origin on the roof, so the heights below count from there.
                using (b.At(new(0, DenSize.Y, 0.1f)))
                {
                    // The profile climbs the outside to the rim at 0.45, then turns inwards and
                    // down to a floor at 0.1, which leaves the crown hollow.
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
                            // Each point is set at 0.66, midway between the rim's radii of 0.6 and
                            // 0.72, and its foot at 0.42 is sunk just below the rim.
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
                // Eight triangles, 45 degrees apart, make the parasol. At a distance of 1.1, half
                // a gore needs 1.1 × tan 22.5° = 0.456, so 0.46 just closes the seams. A different
                // count needs a new width.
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
                    // The cone starts deep in the cabinet and ends at -0.44, so 0.04 of it shows
                    // beyond the front.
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
                // A leaf runs from z 0 to 1 in its own frame, so the yaw fans the six round the
                // top of the trunk and the pitch makes them droop.
                for (var leaf = 0; leaf < 6; leaf++)
                    using (b.At(new(0.1f, 1.75f, 0), yaw: leaf * 60, pitch: 18))
                        b.Box(new(0, 0, 0.5f), new(0.4f, 0.08f, 1), leaf % 2 == 0 ? LeafDark : Grass, 0.04f);
            }
        );

    public static Mesh PoolTable =>
        field ??= MeshBuilder.Make(
            "Pool table",
            b =>
            {
                b.Box(new(0, 0.35f, 0), new(1.2f, 0.7f, 2.2f), WoodDark);
                b.Box(new(0, 0.78f, 0), new(1.7f, 0.24f, 2.8f), Wood, 0.08f);
                // The cloth lies 0.005 above the table's top at 0.9, so the two do not share a
                // plane.
                b.Flat(new(0, 0.905f, 0), 1.36f, 2.46f, LeafDark);
                Paint[] balls = [White, Red, Gold, Player, Ink, Orange];
                // The sine scatters the balls within 0.45 of the middle line, while z steps by
                // 0.36 from -0.9 to 0.9. That step is more than a ball's 0.2 width, so none touch.
                // The cloth has room for these six; a seventh would be at z 1.26, over its edge.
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
                // Just below the bowl's rim, and 0.01 wider than its opening, so no gap shows
                // around the coals.
                b.Disc(new(0, 0.98f, 0), 0.61f, Charcoal, 12);
                for (var sausage = -1; sausage <= 1; sausage++)
                    b.Box(new(sausage * 0.28f, 1.04f, 0), new(0.16f, 0.14f, 0.6f), Coral, 0.07f);
                b.Box(new(0, 0.28f, -1.3f), new(0.9f, 0.56f, 0.6f), Crew, 0.08f);
                b.Box(new(0, 0.6f, -1.3f), new(0.96f, 0.14f, 0.66f), White, 0.06f);
            }
        );

    public static Mesh VelvetRope =>
        field ??= MeshBuilder.Make("Velvet rope", b => b.VelvetRope(BarricadeSize.X, Player));

    public static Mesh Pallet =>
        field ??= MeshBuilder.Make(
            "Pallet",
            b =>
            {
                // The planks rest at 0.1, on top of the two bearers drawn below.
                for (var plank = -2; plank <= 2; plank++)
                    b.Box(new(plank * 0.42f, 0.14f, 0), new(0.36f, 0.08f, 1.7f), WoodLight);
                foreach (var side in MeshBuilder.Sides)
                    b.Block(new(0, 0.05f, side * 0.65f), new(2, 0.1f, 0.2f), WoodDark);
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
                // The pole is drawn before this frame, so it stays upright and just the cloth and
                // the emblem lean.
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
                // A short rod through the cloth: its 0.08 length beats the cloth's 0.05 thickness,
                // so the emblem shows on both sides.
                b.Rod(new(0.68f, 0, -0.04f), new(0.68f, 0, 0.04f), 0.3f, emblem, 10);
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
                // Prism draws its outline upright, so a pitch of 90 lays the star flat, with its
                // first corner towards +z.
                using (b.At(default, pitch: 90))
                    b.Prism(default, 0.002f, White.WithAlpha(0.85f), [.. Enumerable.Range(0, 10).Select(StarCorner)]);

                // Ten corners, 36 degrees apart, alternate between 1.6 and 0.7. Outlines.Star
                // would put the inner ones at 0.768, so swapping it in would change the shape.
                static (float, float) StarCorner(int i) =>
                    (
                        -MathF.Sin(i * MathF.PI / 5) * (i % 2 == 0 ? 1.6f : 0.7f),
                        MathF.Cos(i * MathF.PI / 5) * (i % 2 == 0 ? 1.6f : 0.7f)
                    );
            }
        );
}
