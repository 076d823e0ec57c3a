using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The set of the inventory stage, wide enough for a landscape window. The dais stands at its origin.</summary>
internal static class BackRoom
{
    public const float DaisHeight = 0.24f;
    public const float SofaX = 17;

    /// <summary>From one gang member's seat to the next, on the sofa of a tall window.</summary>
    public const float SeatSpacing = 1.45f;

    /// <summary>
    /// A wide window has the width to sit the gang apart, so that no one's weapon stands in a neighbour.
    /// </summary>
    public const float WideSeatSpacing = 2.8f;

    /// <summary>From the middle of a seat at an end of the sofa to the middle of the arm beside it.</summary>
    public const float ArmOffset = SeatSpacing / 2 + 0.21f;

    private const float WallZ = 2.2f;

    /// <summary>The middle of the sign over the sofa, and its plate's height.</summary>
    private const float SignHeight = 3.205f;
    private const float SignPlate = 0.64f;

    /// <summary>The middle of the foot of the sign's plate, on the stage.</summary>
    public static Vector3 SignFoot => new(SofaX, SignHeight - SignPlate / 2, WallZ - 0.1f);

    /// <summary>How high over a seat the tip of the arrow over a chosen member is held, clear of the tallest hair.</summary>
    public const float ArrowHeight = 2.44f;
    private const float Left = -16;
    private const float Right = 35;

    public static Mesh Mesh =>
        field ??= MeshBuilder.Make(
            "Back room",
            static b =>
            {
                Shell(b);
                Armoury(b);
                using (b.At(Vectors.Right * SofaX))
                    Lounge(b);
                foreach (var x in new[] { -5.6f, 5.4f, SofaX - 9.6f, SofaX + 9.6f })
                    using (b.At(new(x, 0, 1.2f)))
                        Stash(b);
            }
        );

    /// <summary>Points down at its origin; small, to fit between a member's head and the sign above.</summary>
    public static Mesh Arrow =>
        field ??= MeshBuilder.Make(
            "Selection arrow",
            static b =>
                b.Lathe(
                    default,
                    Paint.Gloss(LeafLight),
                    6,
                    (0, 0),
                    (0.18f, 0.21f),
                    (0.075f, 0.225f),
                    (0.075f, 0.375f),
                    (0, 0.375f)
                )
        );

    /// <summary>A cone of light along +z.</summary>
    public static Mesh Beam =>
        field ??= MeshBuilder.Make(
            "Beam",
            static b =>
            {
                using var frame = b.At(default, pitch: 90);
                b.Lathe(default, LitGlass.WithAlpha(0.1f), 18, (0.08f, 0), (1.05f, 6.6f));
            }
        );

    private static void Shell(MeshBuilder b)
    {
        var (middle, width) = ((Left + Right) / 2, Right - Left);
        for (var plank = 0; plank < 12; plank++)
            b.Flat(
                new(middle, 0, WallZ - 0.35f - plank * 0.7f),
                width,
                0.7f,
                plank % 2 == 0 ? Wood : Wood.Mixed(WoodLight, 0.35f)
            );

        b.Block(new(middle, 3.5f, WallZ + 0.2f), new(width, 7, 0.4f), Brick.Shaded(1.15f));
        b.Block(new(middle, 0.5f, WallZ), new(width, 1, 0.14f), Teal);
        b.Block(new(middle, 1.03f, WallZ), new(width, 0.12f, 0.24f), Trim);

        var scatter = new Rng(7);
        for (var row = 0; row < 12; row++)
        for (var x = Left + row % 2 * 0.4f; x < Right; x += 0.8f)
            if (scatter.Chance(0.22f))
                b.Block(
                    new(x, 1.35f + row * 0.32f, WallZ),
                    new(0.7f, 0.24f, 0.05f),
                    scatter.Chance(0.5f) ? Coral.Shaded(1.1f) : Brick
                );
    }

    private static void Armoury(MeshBuilder b)
    {
        b.Cylinder(default, 1.25f, DaisHeight / 2, Gold.Glossy(), 28);
        b.Cylinder(default, 1.12f, DaisHeight, Police.Shaded(1.5f), 28);
        Rack(b, -2.15f, WeaponModels.AssaultRifle, WeaponModels.Shotgun, WeaponModels.Bat);
        Rack(b, 2.15f, WeaponModels.SniperRifle, WeaponModels.BurstRifle, WeaponModels.Blade);

        using var wall = b.At(new(0, 2, WallZ - 0.08f), pitch: -90);
        b.Disc(default, 1.2f, Police, 32);
        b.Ring(Vectors.Up * 0.02f, 1.1f, 1.22f, Paint.Glow(Sky), 32);
    }

    private static void Rack(MeshBuilder b, float x, params WeaponLook[] weapons)
    {
        b.Box(new(x, 2.25f, WallZ), new(1.7f, 1.95f, 0.14f), WoodDark, 0.05f);
        b.Box(new(x, 2.25f, WallZ - 0.03f), new(1.54f, 1.79f, 0.14f), Palette.Tile, 0.03f);
        foreach (var (index, weapon) in weapons.Index())
        {
            var bounds = weapon.Mesh!.Bounds;
            using var hook = b.At(
                new(x, 2.83f - index * 0.58f, WallZ - 0.2f),
                -MathF.Sign(x) * 90,
                scale: MathF.Min(0.85f, 1.35f / bounds.Size.Z)
            );
            using var centred = b.At(-bounds.Center);
            b.Append(weapon.Mesh);
        }
    }

    /// <summary>The rug and the sign; the seats and arms are parts of their own, which the window's shape spaces.</summary>
    private static void Lounge(MeshBuilder b)
    {
        var width = 3 * WideSeatSpacing + 2 * ArmOffset + 1.6f;
        b.Flat(new(0, 0.01f, -0.7f), width + 0.4f, 3, Butter);
        b.Flat(new(0, 0.02f, -0.7f), width, 2.6f, Red);
        // The sign hangs as high as the counters over the stage let it, and no deeper than the tip of the arrow over a
        // chosen member reaches as the gang's camera sees it, so that the arrow never stands over its letters.
        b.Box(new(0, SignHeight, WallZ), new(3.8f, SignPlate, 0.2f), Police, 0.08f);
        using var sign = b.At(new(0, SignHeight, WallZ - 0.12f), 180);
        b.Write("THE FAMILY", default, 0.32f, Paint.Glow(Pink));
    }

    private static readonly Paint Leather = Paint.Gloss(0x8F5BE0);

    /// <summary>One seat of the sofa, its cushion and back, as wide as the spacing; at its seat's feet.</summary>
    public static Mesh Cushion(bool isWide) => isWide ? WideCushion : NarrowCushion;

    private static Mesh NarrowCushion => field ??= CushionOf(SeatSpacing);

    private static Mesh WideCushion => field ??= CushionOf(WideSeatSpacing);

    private static Mesh CushionOf(float width) =>
        MeshBuilder.Make(
            "Sofa seat",
            b =>
            {
                b.Box(new(0, 0.24f, 0.25f), new(width - 0.01f, 0.42f, 1.05f), Leather, 0.13f, 2);
                b.Box(new(0, 0.85f, 0.78f), new(width - 0.01f, 1.3f, 0.4f), Leather, 0.18f, 2);
            }
        );

    public static Mesh SofaArm =>
        field ??= MeshBuilder.Make(
            "Sofa arm",
            static b => b.Box(new(0, 0.45f, 0.3f), new(0.42f, 0.9f, 1.3f), Leather, 0.18f, 2)
        );

    private static void Stash(MeshBuilder b)
    {
        b.Append(OfferModels.Safe);
        using (b.At(new(-1.25f, 0, 0.1f), 12, scale: 0.9f))
            b.Append(PropModels.Crate);
        using (b.At(new(-1.25f, 1, 0.1f), -15, scale: 0.8f))
            b.Append(Rarities.Common.lootboxMesh);
        using (b.At(new(1.2f, 0, 0.2f), scale: 0.9f))
            b.Append(PropModels.Barrel);
    }
}
