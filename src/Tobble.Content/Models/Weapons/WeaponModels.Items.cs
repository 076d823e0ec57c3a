/*
 * Defines the looks of items kept apart from the main weapon list, along with a hand for pictures
 * and a bullet made on request. A look stores its builder and runs it when its mesh is first read,
 * so loading the class builds no geometry. Shapes are drawn around the grip at the origin with +z
 * forward. Muzzle values repeat coordinates of the drawn shape by hand, so the two must change
 * together; where none is set, the muzzle stays at the origin.
 */
using static Tobble.Content.GunParts;

namespace Tobble.Content;

public static partial class WeaponModels
{
    public static WeaponLook Rocket { get; } =
        new(
            "Rocket",
            mesh =>
            {
                // This profile ends open at z 0 and hides the open back of the warhead, which
                // starts at -0.04.
                mesh.Turned(Chrome, (0, -0.5f), (0.13f, -0.5f), (0.15f, 0));
                Warhead(mesh);
                // A block is 0.56 wide and crosses the axis, so two of them, at 45 and 135
                // degrees, make four fins.
                for (var i = 0; i < 2; i++)
                    using (mesh.At(new(0, 0, -0.42f), roll: 45 + i * 90))
                        mesh.Block(default, new(0.56f, 0.05f, 0.22f), Dyes.Red);
            }
        );

    /// <summary>Its muzzle is the tip of the fuse.</summary>
    public static WeaponLook Bomb { get; } =
        new(
            "Bomb",
            mesh =>
            {
                mesh.Ball(new(0, 0.12f, 0.2f), 0.34f, Paint.Gloss(0x30345A), 12);
                mesh.Cylinder(new(0, 0.42f, 0.2f), 0.11f, 0.11f, Brass, 8);
                mesh.Rod(new(0, 0.5f, 0.2f), new(0.08f, 0.7f, 0.2f), 0.03f, Dyes.Cream);
            }
        )
        {
            Muzzle = new(0.08f, 0.7f, 0.2f),
        };

    public static WeaponLook Sledgehammer { get; } =
        new(
            "Sledgehammer",
            mesh =>
            {
                mesh.Tube(-0.25f, 1.1f, 0, 0.06f, Wood);
                mesh.Box(new(0, 0, 1.05f), new(0.4f, 0.66f, 0.4f), Steel, 0.07f);
                // A plate 0.14 thick, centred 0.3 from the middle, reaches 0.37 and so stands 0.04
                // beyond the 0.66 tall head.
                foreach (var side in MeshBuilder.Sides)
                    mesh.Box(new(0, side * 0.3f, 1.05f), new(0.46f, 0.14f, 0.46f), Chrome);
            }
        )
        {
            Muzzle = new(0, 0, 1.05f),
        };

    public static WeaponLook Cane { get; } =
        new(
            "Cane",
            mesh =>
            {
                mesh.Tube(-0.35f, 0.85f, 0, 0.045f, Paint.Gloss(Dyes.Ink));
                mesh.Turned(Brass, (0.05f, 0.72f), (0.13f, 0.88f), (0, 0.9f));
                mesh.Ball(new(0, 0, 1), 0.17f, Paint.Glow(0xE29BFF));
            }
        )
        {
            Muzzle = new(0, 0, 1),
        };

    public static WeaponLook Detonator { get; } =
        new(
            "Detonator",
            mesh =>
            {
                mesh.Box(new(0, 0.1f, 0.18f), new(0.34f, 0.2f, 0.42f), Brass, 0.05f);
                mesh.Cylinder(new(0, 0.2f, 0.14f), 0.11f, 0.08f, Paint.Glow(Dyes.Red), 10);
                mesh.Rod(new(0.1f, 0.2f, 0.33f), new(0.12f, 0.65f, 0.4f), 0.02f, Chrome);
            }
        );

    public static WeaponLook Megaphone { get; } =
        new(
            "Megaphone",
            mesh =>
            {
                mesh.Hanging(0, 0.26f, 0.13f, Rubber, 8);
                // The frame lasts until the builder ends, so the grip has to be drawn before it.
                // The muzzle is given outside this frame and must include the same 0.24 itself.
                using var horn = mesh.At(new(0, 0.24f, 0));
                mesh.Turned(Paint.Gloss(Dyes.White), (0, -0.15f), (0.12f, -0.13f), (0.14f, 0.15f), (0.3f, 0.48f));
                // After the lip at 0.54 the profile runs back to the axis at 0.3, which makes the
                // bell look hollow.
                mesh.Turned(Dyes.Red, (0.3f, 0.46f), (0.33f, 0.54f), (0, 0.3f));
            }
        )
        {
            Muzzle = new(0, 0.24f, 0.54f),
        };

    public static WeaponLook Baton { get; } =
        new(
            "Baton",
            mesh =>
            {
                mesh.Turned(Paint.Gloss(Dyes.Ink), (0, -0.24f), (0.07f, -0.22f), (0.095f, 0.85f), (0, 0.92f));
                mesh.Tube(0.16f, 0.24f, 0, 0.1f, Chrome);
            }
        )
        {
            Muzzle = new(0, 0, 0.85f),
        };

    /// <summary>Stands for bare hands in pictures.</summary>
    public static WeaponLook Knuckles { get; } =
        new(
            "Knuckles",
            mesh =>
            {
                mesh.Tube(-0.42f, -0.16f, 0, 0.2f, Dyes.Player);
                mesh.Box(default, new(0.34f, 0.48f, 0.42f), Dyes.Fair, 0.14f, 3);
                // Fingers step down from y 0.19 to -0.191. At 0.135 tall and 0.127 apart they
                // overlap by 0.008, and odd ones are shaded to 0.93 so that neighbours can be told
                // apart.
                for (var i = 0; i < 4; i++)
                    mesh.Box(
                        new(0.05f, 0.19f - i * 0.127f, 0.16f),
                        new(0.36f, 0.135f, 0.26f),
                        Paint.Gloss(Dyes.Fair).Shaded(1 - i % 2 * 0.07f),
                        0.065f,
                        2
                    );
                mesh.Box(new(0.17f, 0.12f, -0.03f), new(0.16f, 0.3f, 0.15f), Dyes.Fair, 0.07f, 2);
            }
        );

    /// <summary>A glowing streak, whose tail trails behind its origin.</summary>
    public static SceneObject Bullet(Color? color = null, float size = 1) =>
        MeshBuilder
            .Make(
                "Bullet",
                mesh =>
                {
                    var glow = color ?? Color.Hex("FFB62E");
                    // Turns the lathe's axis to +z as Turned does, but scales as well: at size 2
                    // the outer tail reaches 2 behind the origin rather than 1.
                    using var scale = mesh.At(default, pitch: 90, scale: size);
                    mesh.Lathe(default, glow.Lighter(0.8f), 6, (0, -0.45f), (0.06f, 0.08f), (0, 0.2f));
                    mesh.Lathe(default, glow.WithAlpha(0.6f), 6, (0, -1), (0.115f, 0.08f), (0, 0.27f));
                }
            )
            .ToObject(Material.Unlit);

    public static IReadOnlyList<WeaponLook> Items => [Rocket, Bomb, Sledgehammer, Cane, Detonator, Megaphone, Baton];
}
