/*
 * Builds the money, medals, experience stars and loot containers that appear as props. Money,
 * medals and stars are cached on first read, while LootBag and WeaponCase depend on a colour and
 * build a new mesh at each call. Sizes turns one shape into a small, medium and big mesh, and the
 * private shape methods only add geometry to the builder they are given. Colours are written with
 * Palette in front, since a bare Cash would mean the list of meshes in this class.
 */
namespace Tobble.Content;

/// <summary>Cash, medals and the bags that loot comes in.</summary>
public static partial class PropModels
{
    /// <summary>Of <see cref="Bill"/>, which is what a stack of money is built from.</summary>
    public static Vector3 BillSize => new(0.72f, 0.18f, 0.42f);

    public static Mesh Bill => field ??= MeshBuilder.Make(nameof(Bill), Wad);

    /// <summary>Small, medium and big.</summary>
    public static IReadOnlyList<Mesh> Cash =>
        field ??= [Bill, MeshBuilder.Make("Bills", Wads), MeshBuilder.Make("MoneyBag", MoneyBag)];

    /// <summary>Small, medium and big.</summary>
    public static IReadOnlyList<Mesh> Medals => field ??= Sizes("Medal", Medal);

    public static IReadOnlyList<Mesh> Experience =>
        field ??= Sizes(
            "Experience",
            static b =>
            {
                using var frame = b.At(new(0, 0.32f, 0), pitch: -45);
                b.Prism(default, 0.1f, Palette.Player, Outlines.Star(0.52f));
                // The smaller star is thicker, 0.16 against 0.1, so it rises out of the larger one
                // and leaves that as a rim.
                b.Prism(default, 0.16f, Palette.Sky.Glowing(), Outlines.Star(0.42f));
            }
        );

    /// <summary>A holdall 1.3 m long, in the colour of its rarity.</summary>
    public static Mesh LootBag(Color color) =>
        MeshBuilder.Make(
            "LootBag",
            b =>
            {
                b.Box(new(0, 0.36f, 0), new(1.3f, 0.72f, 0.76f), color, 0.3f, 3, 0.92f, 0.85f);
                b.Box(new(0, 0.72f, 0), new(0.85f, 0.05f, 0.1f), Palette.Gold.Glossy(), 0.02f);
                foreach (var side in MeshBuilder.Sides)
                {
                    // A cylinder grows from its base, and the roll of 90 lays it towards -x.
                    // Starting 0.06 further along, half its length of 0.12, centres the strap on
                    // 0.3 to either side.
                    using (b.At(new(side * 0.3f + 0.06f, 0.36f, 0), roll: 90))
                        b.Cylinder(default, 0.395f, 0.12f, Palette.Charcoal, 16);
                    b.Box(new(0, 0.32f, side * 0.36f), new(0.36f, 0.26f, 0.1f), color.Lighter(0.4f));
                }
                Handle(b, new(0, 0.72f, 0), 0.3f, Palette.Charcoal);
            }
        );

    /// <summary>A gun case 1.5 m long, in the colour of its rarity.</summary>
    public static Mesh WeaponCase(Color color) =>
        MeshBuilder.Make(
            "WeaponCase",
            b =>
            {
                b.Box(new(0, 0.27f, 0), new(1.5f, 0.54f, 0.8f), Paint.Gloss(color), 0.12f, 2);
                b.Box(new(0, 0.3f, 0), new(1.55f, 0.08f, 0.85f), Palette.Charcoal);
                b.Flat(new(0, 0.55f, 0.08f), 0.8f, 0.17f, Palette.White);
                // The two white patches overlap a little and read together as a simple gun, the
                // long one for the barrel and this one for the grip.
                b.Flat(new(-0.28f, 0.55f, -0.1f), 0.18f, 0.24f, Palette.White);
                foreach (var side in MeshBuilder.Sides)
                    b.Box(new(side * 0.45f, 0.3f, 0), new(0.16f, 0.22f, 0.9f), Palette.Gold.Glossy());
            }
        );

    /// <summary>
    /// Makes three meshes of one shape, at scales 1, 1.3 and 1.65. Scaling is about the origin, so
    /// a shape that stands on y = 0 still does at every size. All three are built at once and carry
    /// the same name.
    /// </summary>
    private static Mesh[] Sizes(string name, Action<MeshBuilder> shape) =>
        [
            .. new[] { 1, 1.3f, 1.65f }.Select(scale =>
                MeshBuilder.Make(
                    name,
                    b =>
                    {
                        using (b.At(default, scale: scale))
                            shape(b);
                    }
                )
            ),
        ];

    /// <summary>
    /// Adds two legs that lean inwards and a bar across them. With a reach of 0.3 the legs end at x
    /// = 0.165 and a height of 0.24, and the bar reaches 0.195 to either side, enough to cover
    /// their tops.
    /// </summary>
    private static void Handle(MeshBuilder b, Vector3 at, float reach, Paint paint)
    {
        foreach (var side in MeshBuilder.Sides)
            b.Rod(
                at + new Vector3(side * reach, 0, 0),
                at + new Vector3(side * reach * 0.55f, reach * 0.8f, 0),
                0.045f,
                paint,
                5
            );
        b.Box(at + Vectors.Up * reach * 0.8f, new(reach * 1.3f, 0.1f, 0.1f), paint);
    }

    private static void Wad(MeshBuilder b)
    {
        // The paper is slightly smaller than BillSize to leave room for the band, whose top comes
        // to 0.085 + 0.095 = 0.18, exactly BillSize.Y. Wads stacked by that height therefore
        // touch.
        var size = BillSize - new Vector3(0.04f, 0.01f, 0.04f);
        b.Box(Vectors.Up * size.Y / 2, size, Palette.Cash, 0.03f);
        b.Flat(Vectors.Up * (size.Y + 0.004f), size.X - 0.12f, size.Z - 0.11f, Palette.CashLight);
        b.Block(Vectors.Up * size.Y / 2, new(0.17f, size.Y + 0.02f, size.Z + 0.02f), 0xFFFBE0);
    }

    private static void Wads(MeshBuilder b)
    {
        // Two wads lie side by side, half a bill's depth from the middle and turned slightly
        // apart, and the third lies across them at the height of one bill.
        foreach (var side in MeshBuilder.Sides)
            using (b.At(new(0, 0, side * 0.21f), side * 5))
                Wad(b);
        using (b.At(Vectors.Up * BillSize.Y, 24))
            Wad(b);
    }

    private static void MoneyBag(MeshBuilder b)
    {
        b.Lathe(
            default,
            0xF0C987,
            12,
            (0, 0),
            (0.36f, 0.02f),
            (0.5f, 0.22f),
            (0.46f, 0.5f),
            (0.17f, 0.78f),
            (0.3f, 0.98f),
            (0, 0.92f)
        );
        b.Lathe(default, Palette.Cash, 8, (0.18f, 0.72f), (0.23f, 0.78f), (0.18f, 0.84f));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            using (b.At(default, yaw))
            using (b.At(new(0, 0.42f, 0.5f), pitch: -16))
                b.Write("$", default, 0.28f, Palette.Cash.Shaded(0.8f));
    }

    private static void Medal(MeshBuilder b)
    {
        using var frame = b.At(new(0, 0.3f, 0), pitch: -50);
        foreach (var side in MeshBuilder.Sides)
            using (b.At(new(side * 0.11f, 0.36f, 0), roll: -side * 20))
                b.Box(default, new(0.2f, 0.38f, 0.05f), side < 0 ? Palette.Red : Palette.Player, 0.02f);
        b.Prism(default, 0.14f, Paint.Glow(0xFFF07A), Outlines.Star(0.2f));
        // The coin is 0.11 thick and grows from its base, so starting at -0.055 centres it in the
        // star's plane. The star is 0.14 thick and stays visible.
        using (b.At(new(0, 0, -0.055f), pitch: 90))
            b.Cylinder(default, 0.3f, 0.11f, Paint.Gloss(0xFFB01F));
    }
}
