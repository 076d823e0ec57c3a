/*
 * Builds the objects offered in the street: a case with its lid and contents, a safe, a stall, a
 * plinth and a few toys. The models are built on first read and then shared, so a caller that
 * alters one alters it for the others. Case, CaseLid, CaseCash and CaseMedals are separate meshes
 * meant to be put together: the case and its contents share an origin in the middle of the case,
 * while the lid's origin is on its hinge.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The small things that are offered in the street.</summary>
public static class OfferModels
{
    /// <summary>
    /// Case and CaseLid follow this, but the clasp, the straps' places, the cash and the medals use
    /// fixed offsets and need checking after a change.
    /// </summary>
    public static Vector3 CaseSize => new(0.9f, 0.24f, 0.6f);

    public static Mesh Case =>
        field ??= MeshBuilder.Make(
            "Case",
            b =>
            {
                b.Box(default, CaseSize, WoodDark, 0.06f);
                // The clasp starts at the case's front face, z -0.3, and stands out from there.
                b.Box(new(0, 0, -0.36f), new(0.34f, 0.07f, 0.12f), Gold.Glossy());
            }
        );

    /// <summary>Hinged at the origin, and reaching along +z.</summary>
    public static Mesh CaseLid =>
        field ??= MeshBuilder.Make(
            "Case lid",
            b =>
            {
                // Centring the lid half its depth forward puts its back edge on the hinge at z 0.
                b.Box(new(0, 0.05f, CaseSize.Z / 2), CaseSize.WithY(0.12f), Wood, 0.05f);
                // The straps are 0.02 thicker and longer than the lid, so they show 0.01 proud of
                // its faces and ends.
                foreach (var side in MeshBuilder.Sides)
                    b.Box(
                        new(side * 0.28f, 0.05f, CaseSize.Z / 2),
                        new(0.08f, 0.14f, CaseSize.Z + 0.02f),
                        Gold.Glossy(),
                        0.02f
                    );
            }
        );

    public static Mesh CaseCash =>
        field ??= MeshBuilder.Make(
            "Case cash",
            b =>
            {
                // The case is solid up to 0.12. The wads span 0.05 to 0.15, so their lower part is
                // hidden and they look packed in.
                for (var wad = -1; wad <= 1; wad++)
                {
                    b.Block(new(wad * 0.26f, 0.1f, 0), new(0.23f, 0.1f, 0.46f), CashLight);
                    // Slightly wider and higher than the wad, so the paper band shows on its top
                    // and sides.
                    b.Block(new(wad * 0.26f, 0.105f, 0), new(0.235f, 0.1f, 0.12f), Trim);
                }
            }
        );

    public static Mesh CaseMedals =>
        field ??= MeshBuilder.Make(
            "Case medals",
            b =>
            {
                // Standing up against the lid, each under the red and blue ribbon that it hangs from, with a white
                // star raised on a darker face, so that none reads as a coin.
                for (var medal = -1; medal <= 1; medal++)
                    using (b.At(new(medal * 0.28f, 0.13f, -0.02f), pitch: Tilt))
                    {
                        // The opposite yaws make a V. The strips' lower ends meet near the middle
                        // at z 0.106, inside the disc's 0.125 radius, so the joint is hidden.
                        foreach (var side in MeshBuilder.Sides)
                            using (b.At(new(side * 0.045f, 0.03f, 0.25f), yaw: side * 16))
                                b.Box(default, new(0.075f, 0.02f, 0.3f), side < 0 ? Red : Player, 0.008f);
                        b.Cylinder(new(0, 0, 0), 0.125f, 0.05f, Paint.Gloss(0xFFC526), 16);
                        // The layers stack without gaps: the disc ends at 0.05, this face at
                        // 0.062, and the star, 0.026 thick about 0.075, starts there.
                        b.Cylinder(new(0, 0.05f, 0), 0.092f, 0.012f, Paint.Gloss(0xF29412), 16);
                        // Lays the upright star flat on the medal, its first tip pointing to the
                        // ribbon.
                        using (b.At(new(0, 0.075f, 0), pitch: 90))
                            b.Prism(default, 0.026f, White.Glossy(), Outlines.Star(0.075f));
                    }
            }
        );

    /// <summary>How far the medals lean back from lying flat, to face a viewer from the front and above.</summary>
    private const float Tilt = -55;

    public static Mesh Safe =>
        field ??= MeshBuilder.Make(
            "Safe",
            b =>
            {
                b.Box(new(0, 0.65f, 0), new(1.2f, 1.2f, 1), Lilac.Glossy(), 0.14f, 2);
                // The door ends at z -0.54, and the dial below at -0.62, so each stands out from
                // the one behind.
                b.Box(new(0, 0.65f, -0.48f), new(0.9f, 0.9f, 0.12f), Lilac.Shaded(0.8f));
                b.Rod(new(0, 0.65f, -0.62f), new(0, 0.65f, 0), 0.22f, Gold.Glossy(), 10);
                b.Box(new(0, 1.32f, 0), new(0.7f, 0.18f, 0.4f), Cash);
                // A little taller and deeper than the cash, so it reads as a band round the
                // bundle.
                b.Block(new(0, 1.33f, 0), new(0.18f, 0.19f, 0.42f), Trim);
            }
        );

    public static Mesh Plinth =>
        field ??= MeshBuilder.Make(
            "Plinth",
            b =>
            {
                b.Cylinder(default, 0.85f, 0.14f, Police, 16);
                // Lies 0.005 above the plinth's top at 0.14, to keep the two surfaces apart.
                b.Ring(new(0, 0.145f, 0), 0.55f, 0.72f, Gold.Glowing(), 16);
            }
        );

    public static Mesh TraderStall =>
        field ??= MeshBuilder.Make(
            "Trader's stall",
            b =>
            {
                b.Box(new(0, 0.3f, 0), new(1.3f, 0.6f, 0.6f), Wood);
                // The counter's top is at 0.65. The goods below are set at that height, so they
                // must move with it.
                b.Box(new(0, 0.62f, 0), new(1.4f, 0.06f, 0.7f), Lilac);
                b.Box(new(-0.4f, 0.68f, 0), new(0.2f, 0.06f, 0.36f), Charcoal);
                b.Cylinder(new(0.05f, 0.65f, 0), 0.14f, 0.08f, Gold.Glossy(), 8);
                b.Box(new(0.45f, 0.72f, 0), new(0.26f, 0.16f, 0.2f), Red);
            }
        );

    public static Mesh BeachBall =>
        field ??= MeshBuilder.Make(
            "Beach ball",
            b =>
            {
                b.Ball(default, 0.5f, White.Glossy(), 12);
                // The cast gives the collection expression its type. A belt goes right round the
                // ball, so rolls of 0, 60 and 120 cover the full turn.
                foreach (var (roll, paint) in ((float, Paint)[])[(0, Red), (60, Gold), (120, Player)])
                    using (b.At(default, roll: roll))
                        b.Lathe(default, paint.Glossy(), 12, (0.49f, -0.13f), (0.515f, 0), (0.49f, 0.13f));
            }
        );

    public static Mesh PunchingBag =>
        field ??= MeshBuilder.Make(
            "Punching bag",
            b =>
            {
                b.Cylinder(default, 0.6f, 0.22f, Charcoal);
                // The rod ends at a height of 1, inside the bag, whose underside is at 0.7.
                b.Rod(default, Vectors.Up, 0.09f, Chrome);
                b.Box(new(0, 1.35f, 0), new(0.85f, 1.3f, 0.85f), Red.Glossy(), 0.36f, 3);
                // The bag's rounded corners reach about 0.452 from the axis, so a radius of 0.46
                // keeps the band outside them.
                b.Cylinder(new(0, 1.25f, 0), 0.46f, 0.2f, White);
            }
        );
}
