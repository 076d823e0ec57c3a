/*
 * Defines the looks of the weapons that can be equipped, and the helpers that draw their blades,
 * spinning barrels and warhead. Each static look keeps a builder that runs when its mesh is first
 * read; WeaponModel then places the muzzle, left grip, barrels and load on a new scene object.
 * Muzzle and grip points are typed in by hand in the same space as the shapes, so moving a gun's
 * barrel means moving its Muzzle too.
 */
using static Tobble.Content.GunParts;

namespace Tobble.Content;

/// <summary>Everything that is held, fired or thrown, oversized so that it reads from above.</summary>
public static partial class WeaponModels
{
    /// <summary>
    /// Static initialisers run in textual order within a file, so this has to stay above the looks
    /// that read it. Moved below them, it would still be a zero vector when they copy it.
    /// </summary>
    private static readonly Vector3 Foregrip = new(-0.04f, 0, 0.38f);

    /// <summary>
    /// With no shape its mesh is null, so Build gives an empty root and Picture draws Knuckles
    /// instead.
    /// </summary>
    public static WeaponLook Fist { get; } = new("Fist", null);

    public static WeaponLook Bat { get; } =
        new(
            "Bat",
            mesh =>
            {
                mesh.Turned(
                    0xEDB264,
                    (0, -0.26f),
                    (0.1f, -0.23f),
                    (0.06f, -0.15f),
                    (0.075f, 0.35f),
                    (0.155f, 0.9f),
                    (0.135f, 1.1f),
                    (0, 1.15f)
                );
                // A sleeve needs a larger radius than the bat has at the same spot. The bat widens
                // from 0.075 at z 0.35 to 0.155 at 0.9, so at 0.68 it is about 0.123 against the
                // band's 0.135.
                mesh.Turned(Dyes.Red, (0.135f, 0.68f), (0.152f, 0.8f));
                mesh.Turned(Rubber, (0.07f, -0.15f), (0.082f, 0.28f));
            }
        )
        {
            Muzzle = new(0, 0, 1),
        };

    public static WeaponLook Knife { get; } =
        new(
            "Knife",
            mesh =>
            {
                mesh.Tube(-0.2f, 0.16f, 0, 0.065f, Dyes.Red);
                mesh.Bar(0.15f, 0.22f, 0, 0.14f, 0.3f, Brass);
                Edge(mesh, (0.2f, -0.1f), (0.58f, -0.11f), (0.82f, 0.09f), (0.2f, 0.09f));
            }
        )
        {
            Muzzle = new(0, 0, 0.7f),
        };

    public static WeaponLook Blade { get; } =
        new(
            "Blade",
            mesh =>
            {
                mesh.Tube(-0.3f, 0.18f, 0, 0.065f, Dyes.Purple);
                mesh.Ball(new(0, 0, -0.3f), 0.085f, Brass, 6);
                mesh.Tube(0.17f, 0.23f, 0, 0.18f, Brass);
                Edge(
                    mesh,
                    (0.22f, -0.08f),
                    (0.85f, -0.09f),
                    (1.3f, -0.02f),
                    (1.52f, 0.16f),
                    (0.85f, 0.09f),
                    (0.22f, 0.08f)
                );
            }
        )
        {
            Muzzle = new(0, 0, 1.3f),
        };

    public static WeaponLook Pistol { get; } =
        new(
            "Pistol",
            mesh =>
            {
                mesh.Hanging(0.03f, 0.32f, 0.17f, Rubber, 12);
                mesh.Bar(-0.08f, 0.52f, 0.15f, 0.16f, 0.16f, Steel);
                mesh.Bar(-0.1f, 0.56f, 0.25f, 0.17f, 0.12f, Chrome);
                mesh.Tube(0.5f, 0.62f, 0.22f, 0.05f, Rubber);
                mesh.Block(new(0, 0.33f, 0.48f), new(0.04f, 0.05f, 0.06f), Dyes.Red);
            }
        )
        {
            Muzzle = new(0, 0.22f, 0.62f),
        };

    public static WeaponLook Revolver { get; } =
        new(
            "Revolver",
            mesh =>
            {
                mesh.Hanging(0.02f, 0.34f, 0.17f, Wood, 20);
                mesh.Bar(-0.08f, 0.36f, 0.2f, 0.13f, 0.24f, Chrome);
                mesh.Tube(0.08f, 0.31f, 0.2f, 0.15f, Brass);
                mesh.Tube(0.3f, 0.82f, 0.24f, 0.07f, Chrome);
                mesh.Block(new(0, 0.33f, 0.75f), new(0.04f, 0.08f, 0.09f), Brass);
                mesh.Rod(new(0, 0.26f, -0.04f), new(0, 0.37f, -0.15f), 0.035f, Steel);
            }
        )
        {
            Muzzle = new(0, 0.24f, 0.82f),
        };

    public static WeaponLook Uzi { get; } =
        new(
            "Uzi",
            mesh =>
            {
                // The magazine goes through the grip and shows below it; the stock folds along the body.
                mesh.Hanging(0.04f, 0.46f, 0.1f, Chrome, 6);
                mesh.Hanging(0.04f, 0.3f, 0.14f, Rubber, 6);
                mesh.Bar(-0.2f, 0.42f, 0.22f, 0.17f, 0.22f, Steel);
                mesh.Bar(-0.16f, 0.36f, 0.355f, 0.13f, 0.05f, Chrome);
                mesh.Block(new(0, 0.39f, 0.24f), new(0.05f, 0.05f, 0.07f), Rubber);
                mesh.Bar(0.26f, 0.4f, 0.1f, 0.13f, 0.1f, Rubber);
                mesh.Rod(new(0, 0.03f, 0.11f), new(0, 0.03f, 0.24f), 0.022f, Steel);
                mesh.Rod(new(0, 0.03f, 0.24f), new(0, 0.12f, 0.26f), 0.022f, Steel);
                mesh.Tube(0.4f, 0.48f, 0.23f, 0.065f, Steel);
                mesh.Tube(0.46f, 0.68f, 0.23f, 0.04f, Chrome);
                // The stock's rods close from 0.13 apart at the body to 0.06 at the back, where
                // both end inside the butt plate.
                mesh.Rod(new(0, 0.3f, -0.2f), new(0, 0.3f, -0.5f), 0.025f, Chrome);
                mesh.Rod(new(0, 0.17f, -0.2f), new(0, 0.24f, -0.5f), 0.025f, Chrome);
                mesh.Block(new(0, 0.27f, -0.51f), new(0.1f, 0.13f, 0.04f), Rubber);
            }
        )
        {
            Muzzle = new(0, 0.23f, 0.68f),
        };

    public static WeaponLook Shotgun { get; } =
        new(
            "Shotgun",
            mesh =>
            {
                mesh.Stock(Wood);
                mesh.Bar(-0.08f, 0.28f, 0.17f, 0.22f, 0.22f, Chrome);
                mesh.Bar(0.3f, 0.7f, 0.1f, 0.24f, 0.14f, Wood);
                foreach (var side in MeshBuilder.Sides)
                {
                    // With a radius of 0.07 at 0.068 from the middle, the two barrels just run
                    // into each other and leave no gap. The muzzle stays at x 0, between them.
                    mesh.Tube(0.25f, 1.05f, 0.21f, 0.07f, Steel, side * 0.068f);
                    mesh.Tube(0.98f, 1.08f, 0.21f, 0.082f, Chrome, side * 0.072f);
                }
            }
        )
        {
            Muzzle = new(0, 0.21f, 1.08f),
            LeftGrip = Foregrip,
        };

    public static WeaponLook BurstRifle { get; } =
        new(
            "BurstRifle",
            mesh =>
            {
                mesh.Stock(Rubber);
                // A rake below zero tips the lower end forward instead of back, so the magazine
                // leans away from the grip.
                mesh.Hanging(0.24f, 0.36f, 0.16f, Rubber, -6);
                mesh.Bar(-0.1f, 0.74f, 0.17f, 0.19f, 0.22f, Paint.Gloss(Dyes.Teal));
                mesh.Bar(0.02f, 0.5f, 0.35f, 0.09f, 0.08f, Chrome);
                mesh.Bar(0.42f, 0.52f, 0.29f, 0.09f, 0.14f, Chrome);
                mesh.Tube(0.7f, 1.08f, 0.18f, 0.05f, Steel);
                mesh.Tube(0.98f, 1.12f, 0.18f, 0.075f, Chrome);
            }
        )
        {
            Muzzle = new(0, 0.18f, 1.12f),
            LeftGrip = Foregrip,
        };

    public static WeaponLook AssaultRifle { get; } =
        new(
            "AssaultRifle",
            mesh =>
            {
                mesh.Stock(Wood);
                mesh.Bar(-0.1f, 0.52f, 0.17f, 0.18f, 0.21f, Steel);
                mesh.Bar(0.5f, 0.8f, 0.13f, 0.17f, 0.18f, Wood);
                // A short, wide tube makes the drum. Its radius of 0.23 about y -0.06 reaches up
                // to 0.17, well into the body, whose underside is at 0.065.
                mesh.Tube(0.18f, 0.33f, -0.06f, 0.23f, Brass);
                mesh.Tube(0.5f, 1.1f, 0.2f, 0.06f, Steel);
                mesh.Tube(1.04f, 1.18f, 0.2f, 0.09f, Brass);
                mesh.Bar(0.05f, 0.4f, 0.29f, 0.08f, 0.06f, Chrome);
            }
        )
        {
            // The left hand goes to z 0.44 rather than the shared 0.38, further from the drum,
            // which ends at 0.33.
            Muzzle = new(0, 0.2f, 1.18f),
            LeftGrip = Foregrip with { Z = 0.44f },
        };

    public static WeaponLook SniperRifle { get; } =
        new(
            "SniperRifle",
            mesh =>
            {
                mesh.Stock(0x6B9F3C);
                mesh.Bar(-0.1f, 0.8f, 0.14f, 0.17f, 0.18f, 0x6B9F3C);
                mesh.Tube(0.3f, 1.45f, 0.2f, 0.05f, Steel);
                mesh.Bar(1.36f, 1.56f, 0.2f, 0.18f, 0.12f, Rubber);
                mesh.Tube(0.22f, 0.6f, 0.33f, 0.07f, Rubber);
                mesh.Tube(0.58f, 0.74f, 0.34f, 0.105f, Steel);
                // The lens ends at 0.75, 0.01 beyond its housing; if they ended level, the two
                // faces would share a plane and flicker.
                mesh.Tube(0.73f, 0.75f, 0.34f, 0.08f, Paint.Glow(0x7FD8FF));
            }
        )
        {
            Muzzle = new(0, 0.2f, 1.56f),
            LeftGrip = Foregrip,
        };

    public static WeaponLook Minigun { get; } =
        new(
            "Minigun",
            mesh =>
            {
                mesh.Box(new(0, 0.06f, 0.3f), new(0.4f, 0.4f, 0.56f), Paint.Gloss(Dyes.Red), 0.1f, 2);
                mesh.Box(new(0.24f, -0.04f, 0.3f), new(0.24f, 0.34f, 0.34f), Brass);
                mesh.Bar(0.1f, 0.5f, 0.3f, 0.08f, 0.1f, Rubber);
            }
        )
        {
            // The barrels are a look of their own so that they can turn apart from the body.
            // WeaponModel mounts them at the muzzle's x and y with z 0, here (0, 0.06, 0), so
            // those two coordinates must mark the axis of the spin.
            Muzzle = new(0, 0.06f, 1.4f),
            LeftGrip = new(-0.22f, 0.1f, 0.36f),
            Barrels = new("Barrels", SixBarrels),
        };

    public static WeaponLook RocketLauncher { get; } =
        new(
            "RocketLauncher",
            mesh =>
            {
                mesh.Hanging(0, 0.3f, 0.15f, Rubber, 8);
                // Holds for the rest of the builder, so the tube and the sight count from here
                // while the grip above stays at the origin. The sight's y of 0.22 becomes 0.44 on
                // the weapon.
                using var tube = mesh.At(new(0.16f, 0.22f, 0));
                mesh.Turned(
                    Paint.Gloss(0x5FA845),
                    (0, -0.6f),
                    (0.25f, -0.72f),
                    (0.17f, -0.48f),
                    (0.17f, 0.72f),
                    (0.23f, 0.78f),
                    (0.23f, 0.9f),
                    (0, 0.88f)
                );
                mesh.Turned(Brass, (0.185f, 0.44f), (0.185f, 0.58f));
                mesh.Bar(0.2f, 0.36f, 0.22f, 0.08f, 0.16f, Rubber);
            }
        )
        {
            // Repeats the tube's offset and adds the lip's z of 0.9. The load hangs on this point,
            // so the warhead's -0.04 to 0.44 becomes 0.86 to 1.34, with its base behind the tube's
            // end face at 0.88.
            Muzzle = new(0.16f, 0.22f, 0.9f),
            LeftGrip = Foregrip,
            Load = new("Warhead", Warhead),
        };

    /// <summary>The weapons that can be equipped, weakest first.</summary>
    public static IReadOnlyList<WeaponLook> All =>
        [
            Fist,
            Bat,
            Knife,
            Blade,
            Pistol,
            Revolver,
            Uzi,
            Shotgun,
            BurstRifle,
            AssaultRifle,
            SniperRifle,
            Minigun,
            RocketLauncher,
        ];

    /// <summary>
    /// The yaw of -90 turns the prism's x axis to +z, so the outline runs forward and the 0.07 of
    /// thickness lies across the weapon. Callers list the lower edge from guard to tip, then the
    /// upper edge back.
    /// </summary>
    private static void Edge(MeshBuilder mesh, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        using (mesh.At(default, yaw: -90))
            mesh.Prism(default, 0.07f, Chrome, outline);
    }

    /// <summary>
    /// Drawn around x 0 and y 0, the axis it spins on. The rods start at 0.55, inside the minigun's
    /// body, which ends at 0.58, and their far end at 1.4 has to match its muzzle.
    /// </summary>
    private static void SixBarrels(MeshBuilder mesh)
    {
        for (var i = 0; i < 6; i++)
            using (mesh.At(default, roll: i * 60))
                mesh.Rod(new(0, 0.12f, 0.55f), new(0, 0.12f, 1.4f), 0.052f, i % 2 == 0 ? Chrome : Steel, 5);
        mesh.Tube(0.68f, 0.78f, 0, 0.2f, Rubber);
        mesh.Tube(1.2f, 1.3f, 0, 0.2f, Brass);
    }

    /// <summary>
    /// Shared by the rocket and the launcher's load. Its back is an open ring at z -0.04, so
    /// whatever carries it has to cover that end.
    /// </summary>
    private static void Warhead(MeshBuilder mesh) =>
        mesh.Turned(Paint.Gloss(Dyes.Red), (0.1f, -0.04f), (0.2f, 0.1f), (0.15f, 0.28f), (0, 0.44f));
}
