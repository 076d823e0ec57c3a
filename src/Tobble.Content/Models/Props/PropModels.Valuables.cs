/*
 * Builds small goods, from phones to purses, as sets of three sizes. Each property hands one shape
 * to Sizes, which makes the three meshes on first read, and the property then keeps the list. The
 * shapes are drawn at the small size and lie on or about y = 0, because Sizes scales them about
 * the origin. Details such as screens and dials are thin surfaces laid a few thousandths above the
 * body, so that they do not flicker against it.
 */
namespace Tobble.Content;

/// <summary>What traders ask for. Each comes small, medium and big, and is far larger than life to be seen at all.</summary>
public static partial class PropModels
{
    public static IReadOnlyList<Mesh> Phone =>
        field ??= Sizes(
            nameof(Phone),
            static b =>
            {
                b.Box(new(0, 0.07f, 0), new(0.48f, 0.14f, 0.84f), Palette.Charcoal.Glossy(), 0.07f, 2);
                b.Flat(new(0, 0.145f, 0.02f), 0.36f, 0.64f, Palette.Sky.Glowing());
                // Four icons in a grid: i % 2 picks the column, at x = -0.08 or 0.08, and i / 2
                // the row, at z = 0.04 or 0.21. Icons 0 and 3 are red, which makes a diagonal.
                for (var i = 0; i < 4; i++)
                    b.Flat(
                        new((i % 2 - 0.5f) * 0.16f, 0.15f, 0.04f + i / 2 * 0.17f),
                        0.11f,
                        0.11f,
                        (i is 0 or 3 ? Palette.Red : Palette.White).Glowing()
                    );
            }
        );

    public static IReadOnlyList<Mesh> Wallet =>
        field ??= Sizes(
            nameof(Wallet),
            static b =>
            {
                b.Box(new(0, 0.1f, 0), new(0.72f, 0.2f, 0.54f), 0xB5652F, 0.08f, 2);
                // The notes reach z = 0.39, while the leather ends at 0.27, so a strip of 0.12
                // peeps out.
                b.Box(new(-0.04f, 0.1f, 0.26f), new(0.52f, 0.05f, 0.26f), Palette.CashLight, 0.02f);
                // The strap is thicker than the wallet, 0.24 against 0.2, so it shows above it,
                // and the stud sits on its top at 0.23.
                b.Box(new(0.24f, 0.11f, 0), new(0.3f, 0.24f, 0.2f), Palette.WoodDark, 0.06f);
                b.Ball(new(0.21f, 0.23f, 0), 0.06f, Palette.Gold.Glossy(), 6);
            }
        );

    public static IReadOnlyList<Mesh> Watch =>
        field ??= Sizes(
            nameof(Watch),
            static b =>
            {
                b.Box(new(0, 0.05f, 0), new(0.28f, 0.1f, 0.95f), Palette.WoodDark);
                b.Cylinder(default, 0.3f, 0.2f, Palette.Gold.Glossy());
                b.Disc(new(0, 0.205f, 0), 0.22f, Palette.White.Glowing(), 12);
                // The hands lie 0.005 above the dial. Both begin just short of its middle and run
                // off at right angles, the longer along z and the shorter along x.
                b.Flat(new(0, 0.21f, 0.07f), 0.045f, 0.19f, Palette.Ink);
                b.Flat(new(0.05f, 0.21f, 0), 0.14f, 0.045f, Palette.Ink);
            }
        );

    public static IReadOnlyList<Mesh> Earbuds =>
        field ??= Sizes(
            nameof(Earbuds),
            static b =>
            {
                // A case, with the two buds lying in front of it and their stems out to the sides, so that nothing
                // stands up like ears.
                b.Box(new(0, 0.2f, -0.1f), new(0.54f, 0.4f, 0.3f), Palette.White.Glossy(), 0.13f, 2);
                // The seam of the lid is 0.01 larger than the case in width and depth, just enough
                // to show as a line round it.
                b.Box(new(0, 0.29f, -0.1f), new(0.55f, 0.02f, 0.31f), Palette.Silver, 0.01f);
                b.Ball(new(0, 0.18f, 0.055f), 0.03f, Palette.Cash.Glowing(), 5);
                foreach (var side in MeshBuilder.Sides)
                {
                    b.Ball(new(side * 0.13f, 0.1f, 0.3f), 0.1f, Palette.White.Glossy());
                    b.Rod(
                        new(side * 0.2f, 0.05f, 0.32f),
                        new(side * 0.44f, 0.04f, 0.36f),
                        0.04f,
                        Palette.White.Glossy()
                    );
                    // The tip has a radius of 0.042 against the stem's 0.04, so it caps the end of
                    // the stem.
                    b.Ball(new(side * 0.45f, 0.04f, 0.36f), 0.042f, Palette.Silver);
                }
            }
        );

    public static IReadOnlyList<Mesh> Necklace =>
        field ??= Sizes(
            nameof(Necklace),
            static b =>
            {
                // The circle has 11 places, about 32.7 degrees apart, and the loop starts at 1 to
                // leave the one at angle 0 free for the pendant. At a radius of 0.33 the beads are
                // 0.186 apart and 0.19 thick, so they just touch. A change in the count means
                // changing the 11 below as well.
                for (var i = 1; i < 11; i++)
                    using (b.At(new(0, 0.09f, -0.1f), i * 360f / 11))
                        b.Ball(new(0, 0, 0.33f), 0.095f, Palette.Gold.Glossy(), 6);
                b.Lathe(new(0, 0, 0.36f), Paint.Gloss(0xFF3B6E), 6, (0, 0), (0.22f, 0.12f), (0.13f, 0.24f), (0, 0.24f));
            }
        );

    public static IReadOnlyList<Mesh> Ingot =>
        field ??= Sizes(
            nameof(Ingot),
            static b =>
            {
                b.Box(new(0, 0.14f, 0), new(0.85f, 0.28f, 0.46f), Palette.Gold.Glossy(), 0.04f, 1, 0.82f, 0.7f);
                // The bright patch is kept smaller than the top of the bar, which narrows upwards,
                // so that no edge of it hangs over.
                b.Flat(new(0, 0.285f, 0), 0.46f, 0.14f, Paint.Glow(0xFFEC8A));
            }
        );

    public static IReadOnlyList<Mesh> Purse =>
        field ??= Sizes(
            nameof(Purse),
            static b =>
            {
                b.Box(new(0, 0.24f, 0), new(0.74f, 0.48f, 0.36f), Paint.Gloss(0xFF5FA2), 0.13f, 2, 0.8f, 0.7f);
                // The clasp is as deep as the base of the purse, 0.36. Since the body narrows
                // upwards, it stands out in front and behind at this height.
                b.Box(new(0, 0.34f, 0), new(0.14f, 0.14f, 0.36f), Palette.Gold.Glossy());
                // The handle starts at 0.44, below the top at 0.48, so its feet are sunk into the
                // purse.
                Handle(b, new(0, 0.44f, 0), 0.24f, Palette.Gold);
            }
        );
}
