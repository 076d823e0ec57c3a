/*
 * Chooses and draws the street furniture that depends on a town's architecture, and what lies on a
 * pier. Any maps the architecture to one of three fixed assortments and calls the entry that the
 * pick lands on. Entries share one signature, so they can come from either half of this partial
 * class, and OilDrums borrows its drums from Freight. Each piece is drawn on the ground around the
 * builder's current frame, which the caller must have placed.
 */
namespace Tobble.Content;

internal static partial class Furniture
{
    /// <summary>
    /// Any reaches an entry by its index, so a change of order or length changes what a given pick
    /// yields. Bench is listed twice and so comes up for two picks in thirteen.
    /// </summary>
    private static readonly Action<MeshBuilder, CityStyle>[] Seaside =
    [
        Hydrant,
        Bench,
        Bin,
        Postbox,
        IceCreamCart,
        Crates,
        Bench,
        FlowerPot,
        Cones,
        NewsBoxes,
        RoadSign,
        Scooter,
        PhoneBox,
    ];
    /// <summary>
    /// Oil drums and crates are each listed twice in eleven, which makes them twice as frequent as
    /// the rest over evenly spread picks.
    /// </summary>
    private static readonly Action<MeshBuilder, CityStyle>[] Port =
    [
        Hydrant,
        OilDrums,
        Bin,
        Crates,
        Sacks,
        Cones,
        Bench,
        OilDrums,
        PhoneBox,
        Trestle,
        Crates,
    ];
    private static readonly Action<MeshBuilder, CityStyle>[] Nightlife =
    [
        Hydrant,
        VendingMachine,
        Bench,
        Balloons,
        Scooter,
        Bin,
        Flamingos,
        NewsBoxes,
        IceCreamCart,
        Balloons,
        Flamingos,
    ];

    /// <summary>
    /// The pick must not be negative, since a negative remainder is no valid index. Pick 15 gives
    /// 15 % 13 = 2, a bin, by the sea, but 15 % 11 = 4, sacks, in a town of brick.
    /// </summary>
    public static void Any(MeshBuilder b, CityStyle style, int pick)
    {
        var assortment = style.Architecture switch
        {
            Architecture.Seaside => Seaside,
            Architecture.Brick => Port,
            _ => Nightlife,
        };
        assortment[pick % assortment.Length](b, style);
    }

    /// <summary>What lies about on a pier.</summary>
    public static void Tackle(MeshBuilder b, int pick)
    {
        if (pick % 2 == 0)
        {
            b.Lathe(
                default,
                Palette.Slate.Glossy(),
                8,
                (0.36f, 0),
                (0.22f, 0.15f),
                (0.2f, 0.5f),
                (0.34f, 0.62f),
                (0, 0.74f)
            );
            // The profile rises on the outside and comes back down at radius 0.18, which leaves a
            // hole through the middle.
            b.Lathe(new(0.75f, 0, 0.1f), Palette.Trim, 9, (0.42f, 0), (0.38f, 0.18f), (0.22f, 0.18f), (0.18f, 0));
            return;
        }
        b.Block(new(0, 0.2f, 0), new(1.1f, 0.4f, 0.75f), Palette.Player);
        b.Flat(new(0, 0.41f, 0), 0.95f, 0.6f, Palette.Chrome);
        for (var fish = -1; fish <= 1; fish++)
            using (b.At(new(fish * 0.3f, 0.44f, 0), fish * 15))
            using (b.Scaled(0.42f, 0.3f, 1))
                b.Ball(default, 0.28f, Palette.Orange, 5);
    }

    private static void IceCreamCart(MeshBuilder b, CityStyle style)
    {
        b.Box(new(0, 0.65f, 0), new(1.3f, 0.7f, 0.75f), Palette.White, 0.08f);
        b.Panel(new(0, 0.7f, 0.385f), 1.05f, 0.26f, Palette.Pink);
        // One rod makes the wheel on both sides, as it runs through the cart and sticks out 0.065
        // beyond each face.
        b.Rod(new(0.3f, 0.3f, -0.44f), new(0.3f, 0.3f, 0.44f), 0.3f, Palette.Teal, 8);
        Canopies.Parasol(b, 0.75f, 1.75f, Palette.Pink);
    }

    /// <summary>A kiosk glazed on every side, so that it reads as one whichever way the kerb turns it.</summary>
    private static void PhoneBox(MeshBuilder b, CityStyle style)
    {
        b.Box(new(0, 0.95f, 0), new(0.9f, 1.9f, 0.9f), Palette.Red.Glossy(), 0.14f);
        b.Box(new(0, 1.95f, 0), new(0.7f, 0.12f, 0.7f), Palette.Red.Shaded(0.85f), 0.05f);
        for (var face = 0; face < 4; face++)
        {
            // Turning the frame a quarter each time lets one layout serve all four faces; its
            // panels lie 0.005 in front of the wall.
            using var side = b.At(default, face * 90);
            b.Panel(new(0, 1.62f, 0.455f), 0.56f, 0.14f, Palette.White.Glowing());
            // The remainder picks the column and the quotient the row: pane 5 lands at x 0.15 and
            // height 0.55 + 2 * 0.36 = 1.27.
            for (var pane = 0; pane < 6; pane++)
                b.Panel(new((pane % 2 - 0.5f) * 0.3f, 0.55f + pane / 2 * 0.36f, 0.455f), 0.24f, 0.3f, Palette.Sky);
        }
    }

    private static void OilDrums(MeshBuilder b, CityStyle style)
    {
        // Needs a style with at least four accents, as the index is not wrapped here.
        Freight.Drum(b, new(-0.42f, 0, 0), style.Accents[3]);
        Freight.Drum(b, new(0.42f, 0, 0.1f), style.Accents[2]);
    }

    private static void Sacks(MeshBuilder b, CityStyle style)
    {
        // Sacks 0 and 2 lie on the ground and sack 1 rests across them, sunk 0.05 into their tops
        // so that no gap shows.
        for (var sack = 0; sack < 3; sack++)
            using (b.At(new((sack - 1) * 0.42f, sack == 1 ? 0.52f : 0.19f, 0), sack * 14))
                b.Box(default, new(0.78f, 0.38f, 0.85f), Palette.Trim.Shaded(0.92f + sack * 0.03f), 0.16f);
    }

    private static void Trestle(MeshBuilder b, CityStyle style)
    {
        b.Stripes(new(0, 0.75f, 0.1f), new(1.8f, 0.34f, 0.08f), 5, Palette.Red, Palette.White);
        foreach (var side in MeshBuilder.Sides)
            b.Block(new(side * 0.7f, 0.48f, 0), new(0.12f, 0.96f, 0.12f), Palette.Slate);
        b.Ball(new(0.7f, 1.08f, 0), 0.15f, Palette.Gold.Glowing(), 6);
    }

    private static void VendingMachine(MeshBuilder b, CityStyle style)
    {
        b.Box(new(0, 0.8f, 0), new(1.05f, 1.6f, 0.7f), style.Accents[0].Glossy(), 0.08f);
        b.Panel(new(0, 1, 0.36f), 0.8f, 0.85f, Palette.Chrome.Glowing());
        for (var can = 0; can < 6; can++)
            b.Panel(
                new((can % 3 - 1) * 0.25f, 0.8f + can / 3 * 0.38f, 0.37f),
                0.16f,
                0.26f,
                style.Accents[can % style.Accents.Length].Glowing()
            );
        b.Panel(new(0, 0.32f, 0.36f), 0.6f, 0.18f, Palette.Ink);
    }

    private static void Balloons(MeshBuilder b, CityStyle style)
    {
        b.Cylinder(default, 0.22f, 0.3f, Palette.Gold, 6);
        for (var i = -1; i <= 1; i++)
        {
            var knot = new Vector3(i * 0.42f, i == 0 ? 1.8f : 1.35f, 0);
            b.Rod(default, knot, 0.015f, Palette.White, 3);
            // Only the ball sways. Its centre is 0.25 above the knot and its radius 0.34, so the
            // still string ends inside it.
            using (b.Swaying(0.06f))
                b.Ball(knot + Vectors.Up * 0.25f, 0.34f, style.Accents[i + 1].Glossy(), 7);
        }
    }

    private static void Flamingos(MeshBuilder b, CityStyle style)
    {
        Paint pink = 0xFF6FA8;
        foreach (var side in MeshBuilder.Sides)
        {
            using var bird = b.At(new(side * 0.62f, 0, 0), side * -70);
            b.Rod(default, new(0, 0.7f, 0), 0.03f, Palette.White, 3);
            // The scale acts on the position too: height 1.15 becomes 0.805, which puts the body
            // over the top of the leg and the foot of the neck.
            using (b.Scaled(0.7f, 0.7f, 1))
                b.Ball(new(0, 1.15f, 0), 0.36f, pink, 6);
            b.Rod(new(0, 0.85f, 0.26f), new(0, 1.4f, 0.2f), 0.06f, pink, 4);
            b.Ball(new(0, 1.45f, 0.25f), 0.14f, pink, 5);
            b.Rod(new(0, 1.45f, 0.3f), new(0, 1.33f, 0.52f), 0.045f, Palette.Gold, 3);
        }
    }
}
