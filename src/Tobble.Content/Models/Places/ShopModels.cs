/*
 * Builds the shops and other service points, with a sign or shape on most roofs to tell them apart
 * from above. A building starts with Shell, then takes a door, windows and awnings from
 * Storefront, and places its roof sign relative to Roof. Meshes are made on first read and kept in
 * the property's own field, so later reads get the same object. The two banks share BankHall, and
 * the private helpers add the larger ornaments to the builder that they are given.
 */
using static Tobble.Content.Palette;
using static Tobble.Content.Storefront;

namespace Tobble.Content;

/// <summary>The buildings of the service points, each known from above by what stands on its roof.</summary>
public static partial class ShopModels
{
    /// <summary>
    /// The weapon shop's doorway is twice this wide, so two leaves of ShopDoor fill it. Both read
    /// this constant, which keeps them in step.
    /// </summary>
    public const float ShopDoorWidth = 0.85f;

    public static Mesh GangHouse =>
        field ??= MeshBuilder.Make(
            "Gang house",
            b =>
            {
                b.Shell(0x5A9CF5, Trim);
                b.ShutDoor(Gold);
                foreach (var side in MeshBuilder.Sides)
                {
                    b.ShopWindow(side * 2.15f, 1.6f, isLit: true);
                    b.Awning(side * 2.15f, 2, Police);
                }
                b.Sofa(new(-2.3f, 0, 0.05f), Coral);
                b.RoofVent(2.5f);
                // The height of 0.85 is the radius of the large discs, so they just touch the
                // roof.
                Dumbbell(b, Roof + new Vector3(-0.6f, 0.85f, 0.5f));
            }
        );

    public static Mesh WeaponShop =>
        field ??= MeshBuilder.Make(
            "Weapon shop",
            b =>
            {
                b.Shell(0x5FA860, Butter);
                b.Doorway(2 * ShopDoorWidth);
                foreach (var side in MeshBuilder.Sides)
                {
                    b.ShopWindow(side * 2.25f, 1.5f);
                    // Five bars, 0.3 apart, cover 0.6 to either side of the window's middle. Their
                    // back is at Front - 0.13, exactly where the foremost part of ShopWindow ends,
                    // so they stand in front of the glass.
                    for (var bar = -2; bar <= 2; bar++)
                        b.Block(new(side * 2.25f + bar * 0.3f, 1.4f, Front - 0.16f), new(0.06f, 1.4f, 0.06f), Charcoal);
                }
                b.Awning(0, 6.4f, Orange);
                for (var i = 0; i < 3; i++)
                {
                    // Integer division and remainder stack the crates: 0 and 1 lie side by side at
                    // x = 2.2 and 3.05, and 2 gives i / 2 = 1, so it sits at x = 2.6 and 0.44
                    // higher, the height of one crate. The pattern only suits three.
                    var at = new Vector3(2.2f + i % 2 * 0.85f + i / 2 * 0.4f, 0.22f + i / 2 * 0.44f, 0.25f);
                    b.Box(at, new(0.8f, 0.44f, 0.55f), 0x6E8B3D);
                    b.Block(at + Vectors.Back * 0.27f, new(0.4f, 0.12f, 0.03f), Butter);
                }
                Pistol(b, Roof + new Vector3(-0.3f, 0, -0.7f));
                b.RoofVent(2.6f);
            }
        );

    /// <summary>Hinged at the origin, and reaching along +x.</summary>
    public static Mesh ShopDoor =>
        field ??= MeshBuilder.Make(
            "Shop door",
            b =>
            {
                // The leaf runs from y = 0.025 to 2.075, which leaves a little play in the default
                // doorway height of 2.1.
                b.Box(new(ShopDoorWidth / 2, 1.05f, 0), new(ShopDoorWidth, 2.05f, 0.1f), Slate);
                // Glass and handle are deeper than the leaf, 0.13 and 0.24 against 0.1, so they
                // show on both faces as the door swings.
                b.Block(new(ShopDoorWidth / 2, 1.45f, 0), new(0.5f, 0.7f, 0.13f), Glass.Glossy());
                b.Box(new(ShopDoorWidth - 0.14f, 0.85f, 0), new(0.08f, 0.4f, 0.24f), Gold.Glossy());
            }
        );

    public static Mesh Clinic =>
        field ??= MeshBuilder.Make(
            "Clinic",
            b =>
            {
                b.Shell(0xEAF4FF, Red);
                b.ShutDoor(Teal);
                b.Awning(0, 2, Red);
                foreach (var side in MeshBuilder.Sides)
                {
                    b.ShopWindow(side * 2.2f, 1.7f);
                    // The seeds come out as 2 and 4, so the two plants do not share one.
                    b.Planter(new(side * 3, 0, 0.2f), 3 + side);
                }
                b.RoofVent(-2.4f);
                using (b.At(Roof + new Vector3(0, 1.2f, 0.6f), pitch: 25))
                {
                    b.Box(default, new(2.3f, 0.8f, 0.6f), Red.Glossy(), 0.14f, 2);
                    // The upright is 0.02 deeper than the crossbar. With equal depths their faces
                    // would lie in one plane where they cross and flicker.
                    b.Box(default, new(0.8f, 2.3f, 0.62f), Red.Glossy(), 0.14f, 2);
                }
            }
        );

    public static Mesh Tailor =>
        field ??= MeshBuilder.Make(
            "Tailor",
            b =>
            {
                b.Shell(Pink, Trim);
                b.ShutDoor(Lilac);
                b.Awning(0, 6.4f, 0x9A4BF0);
                foreach (var side in MeshBuilder.Sides)
                    b.ShopWindow(side * 2.15f, 1.9f, isLit: true);
                b.Planter(new(-3, 0, 0.2f), 8);
                ClothesRail(b, new(2.5f, 0, 0));
                using (b.At(Roof + new Vector3(0, 0.35f, 0.35f), roll: 10))
                {
                    b.Lathe(
                        default,
                        0x7B46D6,
                        18,
                        (0, 0),
                        (1.45f, 0),
                        (1.6f, 0.2f),
                        (0.95f, 0.18f),
                        (0.85f, 1.1f),
                        (0.6f, 1.25f),
                        (0, 1.05f)
                    );
                    // The band rests on the brim at 0.18, and its radius of 0.97 is just over the
                    // crown's 0.95 there, so it is not swallowed.
                    b.Cylinder(new(0, 0.18f, 0), 0.97f, 0.32f, Gold, 18);
                }
            }
        );

    public static Mesh Bank => field ??= MeshBuilder.Make("Bank", b => BankHall(b, 0xF7EBD0, isOpen: true));

    /// <summary>The same hall, shut behind a shutter and tape, its colours dulled but still its own.</summary>
    public static Mesh RobbedBank =>
        field ??= MeshBuilder.Make("Robbed bank", b => BankHall(b, 0xE6DAC0, isOpen: false));

    /// <summary>
    /// A hedge, behind which the police lose the trail. It stands in the north half of its cell of the map, behind a pad
    /// in the south half, and far enough back that the camera, which looks north and down, sees no leaf of it on the pad.
    /// </summary>
    public static Mesh HidingPlace =>
        field ??= MeshBuilder.Make(
            "Hiding place",
            b =>
            {
                (float X, float Y, float Z, float Radius)[] bushes =
                [
                    (-1.1f, 0.55f, 0.9f, 0.62f),
                    (-0.55f, 0.65f, 1, 0.7f),
                    (0, 0.6f, 1.05f, 0.66f),
                    (0.55f, 0.65f, 1, 0.7f),
                    (1.1f, 0.55f, 0.9f, 0.62f),
                ];
                // Centres lie about 0.55 apart with radii over 0.6, so the bushes merge into one
                // hedge, and they dip slightly below y = 0 to leave no gap at the ground. By
                // radius the nearest reaches z = 0.28, still north of the middle of the cell. The
                // index also gives each bush its own seed, 20 to 24.
                foreach (var (bush, i) in bushes.Select((bush, i) => (bush, i)))
                    b.Blob(new(bush.X, bush.Y, bush.Z), bush.Radius, LeafDark, LeafLight, i + 20);
            }
        );

    /// <summary>
    /// Adds the whole bank in either state. The flag picks the door, the paints and the closing
    /// slats, while the masonry is laid out alike. The stone colour also feeds Shell, which
    /// scatters its bricks by it.
    /// </summary>
    private static void BankHall(MeshBuilder b, Paint stone, bool isOpen)
    {
        b.Shell(stone.Shaded(0.92f), stone);
        b.Doorway(1.6f, 2.3f);
        b.Box(new(0, 1.15f, Front - 0.1f), new(1.56f, 2.26f, 0.1f), isOpen ? Gold.Glossy() : Slate);
        if (!isOpen)
            for (var slat = 0; slat < 7; slat++)
                b.Block(new(0, 0.25f + slat * 0.3f, Front - 0.16f), new(1.5f, 0.05f, 0.03f), Charcoal);
        b.Block(new(0, 1.15f, Front - 0.14f), new(0.05f, 2.2f, 0.06f), WoodDark);
        b.Box(new(0, 0.08f, 0.45f), new(7.2f, 0.16f, 1.1f), stone);
        foreach (var x in (float[])[-3, -1.5f, 1.5f, 3])
        {
            // The shaft runs from 0.1 to 3.1, so its ends are buried in the plinth and the
            // capital. The capital's top at 3.1 is also the underside of the beam at 3.35, so
            // these heights must move together.
            b.Cylinder(new(x, 0.1f, 0.4f), 0.27f, 3, stone.Shaded(1.04f), 10);
            b.Box(new(x, 0.28f, 0.4f), new(0.7f, 0.24f, 0.7f), stone);
            b.Box(new(x, 3, 0.4f), new(0.7f, 0.2f, 0.7f), stone);
        }
        b.Box(new(0, 3.35f, 0.55f), new(7.4f, 0.5f, 1), stone);
        b.Prism(new(0, 3.6f, 0.7f), 1, stone, (-3.7f, 0), (3.7f, 0), (0, 1.5f));
        // This roof peaks at 3.66 + 1.35 = 5.01, below the gable's 5.1, which keeps the gable's
        // outline in front of it.
        b.Prism(new(0, 3.66f, 2.8f), 3.3f, isOpen ? Teal : Teal.Shaded(0.62f), (-3.7f, 0), (3.7f, 0), (0, 1.35f));
        b.Rod(new(0, 4.2f, 0.1f), new(0, 4.2f, 0.3f), 0.5f, isOpen ? Gold.Glossy() : Gold.Shaded(0.7f), 14);
        // Whatever is added below this return appears on the robbed bank only.
        if (isOpen)
            return;
        // The two tapes cross at 14 degrees either way. Their centres are 0.02 apart in z so that
        // the faces do not coincide at the crossing, and both pass in front of the columns, which
        // begin at z = 0.13.
        foreach (var side in MeshBuilder.Sides)
            using (b.At(new(0, 1.2f, 0.05f + side * 0.01f), roll: side * 14))
                b.Stripes(default, new(6.2f, 0.24f, 0.03f), 15, MarkingYellow, Charcoal);
    }

    private static void Dumbbell(MeshBuilder b, Vector3 at)
    {
        b.Rod(at + Vectors.Left * 1.7f, at + Vectors.Right * 1.7f, 0.15f, Chrome.Glossy(), 8);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Rod(at + Vectors.Right * side * 0.8f, at + Vectors.Right * side * 1.15f, 0.85f, Gold.Glossy(), 14);
            b.Rod(at + Vectors.Right * side * 1.2f, at + Vectors.Right * side * 1.5f, 0.6f, Orange.Glossy(), 14);
        }
    }

    private static void Pistol(MeshBuilder b, Vector3 foot)
    {
        // The tilt lasts until the method returns, so it applies to all the parts below, the grip
        // included. Heights are measured from the foot, and the grip's lower end comes down to
        // about 0.
        using var tilt = b.At(foot, pitch: 25);
        b.Box(new(0.2f, 1.65f, 0), new(3.2f, 0.7f, 0.5f), Gold.Glossy(), 0.14f, 2);
        b.Box(new(1.5f, 2.05f, 0), new(0.2f, 0.2f, 0.16f), Charcoal);
        b.Box(new(0.1f, 1.25f, 0), new(2.6f, 0.3f, 0.44f), Slate);
        b.Box(new(0.05f, 0.85f, 0), new(0.8f, 0.14f, 0.2f), Slate);
        b.Box(new(0.42f, 1, 0), new(0.14f, 0.4f, 0.2f), Slate);
        using (b.At(new(-0.85f, 0.7f, 0), roll: -14))
            b.Box(default, new(0.85f, 1.5f, 0.52f), Charcoal, 0.16f, 2);
    }

    private static void ClothesRail(MeshBuilder b, Vector3 at)
    {
        Paint[] shirts = [Teal, Butter, Red, Player];
        b.Rod(at + new Vector3(-0.8f, 1.3f, 0), at + new Vector3(0.8f, 1.3f, 0), 0.04f, Chrome);
        foreach (var side in MeshBuilder.Sides)
            b.Rod(at + Vectors.Right * side * 0.8f, at + new Vector3(side * 0.8f, 1.3f, 0), 0.04f, Chrome);
        // Four shirts hang at x = -0.5, -0.16, 0.18 and 0.52, between posts at 0.8 either side. A
        // fifth would land at 0.86, beyond the post.
        foreach (var (i, shirt) in shirts.Index())
            b.Box(at + new Vector3(i * 0.34f - 0.5f, 0.85f, 0), new(0.2f, 0.75f, 0.6f), shirt, 0.08f);
    }
}
