/*
 * Builds the particle effects of feet, water, fire, smoke, vehicles and worked metal. Each method
 * copies ready-made recipes using "with", which leaves the source recipe unchanged, and hands the
 * list to Mix, which makes one ParticleSystem per recipe and returns the first. Looping effects
 * pass their recipes through Stream last, because it sets Burst to 0 and so would wipe out a burst
 * given earlier. Its two rates are per second and per metre: TyreSmoke gives 0 and 1.1, so
 * standing still emits nothing, while Exhaust gives both. Fire alone goes further and hangs a
 * second finished effect under its own.
 */
using static Tobble.Content.Recipes;

namespace Tobble.Content;

public static partial class Effects
{
    /// <summary>
    /// Effects are shot along +z, so the direction (0, 0.6, -1) and the offset of -0.2 in z kick
    /// the two puffs up and out behind the foot. Both offset and direction turn with the effect,
    /// which must therefore face the way of walking.
    /// </summary>
    public static ParticleSystem Footstep() =>
        Mix([
            Puffs with
            {
                Burst = 2,
                Radii = new(0.25f, 0, 0.1f),
                Offset = new(0, 0.16f, -0.2f),
                Direction = new(0, 0.6f, -1),
                Spread = 40,
                Speed = (0.6f, 1.4f),
                Size = (0.32f, 0.52f),
                Life = (0.3f, 0.45f),
                Colors = Tints("FFFDF5E0"),
            },
        ]);

    /// <summary>
    /// The radius drives speed and size through DustRing, while the count stays at 10. The default
    /// of 1.5 gives speeds of 5.4 to 7.2 and sizes of 0.7 to 1.05, so a wider ring has faster,
    /// bigger puffs but not more of them.
    /// </summary>
    public static ParticleSystem Dust(float radius = 1.5f) => Mix([DustRing(radius, 10)]);

    /// <summary>Loops, at the head.</summary>
    public static ParticleSystem Sweat() =>
        Mix([
            (
                Drops with
                {
                    IsRing = true,
                    Spread = 50,
                    Radii = new(0.6f, 0.4f, 0.6f),
                    Speed = (2.5f, 3.5f),
                    Size = 0.24f,
                    Life = 0.4f,
                }
            ).Stream(12),
        ]);

    /// <summary>On the water.</summary>
    public static ParticleSystem Splash() =>
        Mix([
            Shockwave(5, 0.8f),
            Shockwave(3.2f, 0.7f) with
            {
                Delay = 0.2f,
            },
            DustRing(1, 9) with
            {
                Colors = Tints("FFFFFF", "D6F4FF"),
            },
            Drops with
            {
                Burst = 22,
                Radii = new(0.5f, 0, 0.5f),
                Spread = 28,
                Speed = (6, 11),
                Size = (0.3f, 0.55f),
            },
        ]);

    /// <summary>Loops. The darkness runs from steam at 0 to soot at 1.</summary>
    public static ParticleSystem Smoke(float darkness = 0.3f) =>
        Mix([
            (
                Puffs with
                {
                    Radii = new(0.25f),
                    Spread = 18,
                    Speed = (1.2f, 2),
                    Drag = 1,
                    Gravity = -1,
                    Life = (0.9f, 1.4f),
                    Size = (0.6f, 1 + darkness * 0.4f),
                    Colors = [Color.Lerp(Color.White, Color.Hex("3A3658"), darkness).WithAlpha(0.92f)],
                }
            ).Stream(8),
        ]);

    /// <summary>Loops.</summary>
    public static ParticleSystem Fire()
    {
        // The glow comes first and so becomes the root system, with the flames drawn over it as a
        // child. It swaps Fade for FadeInOut because a steady stream of glows, each starting at
        // full strength, would flicker.
        var fire = Mix([
            (Glow(2.6f, 0.5f, "FF7A2E66") with { ColorOverLife = FadeInOut }).Stream(5),
            new ParticleRecipe
            {
                Picture = ParticlePictures.Flame,
                Radii = new(0.45f, 0.1f, 0.45f),
                Offset = new(0, 0.3f, 0),
                Spread = 12,
                Speed = (1.2f, 2.4f),
                Size = (0.9f, 1.4f),
                Life = (0.35f, 0.55f),
                SizeOverLife = Swell,
                Lift = 0.5f,
                ColorOverLife = Gradient.Of(Tints("FFFFFF", "FFE9B0", "FF8A5C")),
            }.Stream(18),
        ]);
        // Smoke is a whole effect with its own root, so it is attached to the fire's object and
        // not listed as a recipe. It starts 0.9 up, above the base of the flames. A darkness of 1
        // gives the full soot colour and sizes of 0.6 to 1.4.
        Smoke(1).Under(fire.SceneObject, Vectors.Up * 0.9f);
        // The caller gets the glow's system, whose object carries both the flames and the smoke.
        return fire;
    }

    /// <summary>Loops, at a wheel, and shows only while that moves.</summary>
    public static ParticleSystem TyreSmoke() =>
        Mix([
            (
                Puffs with
                {
                    Radii = new(0.12f),
                    Speed = 0.8f,
                    Size = (0.35f, 0.65f),
                    Life = (0.3f, 0.5f),
                    Lift = 0.2f,
                    Colors = Tints("FFFFFFC8"),
                }
            ).Stream(0, 1.1f),
        ]);

    /// <summary>Loops, at the pipe.</summary>
    public static ParticleSystem Exhaust() =>
        Mix([
            (
                Puffs with
                {
                    Direction = Vectors.Back,
                    Spread = 15,
                    Speed = (1.5f, 2.5f),
                    Size = (0.25f, 0.42f),
                    Colors = Tints("E6E8F8C0"),
                }
            ).Stream(5, 0.4f),
        ]);

    /// <summary>Where metal is struck.</summary>
    public static ParticleSystem Crash() =>
        Mix([
            Puffs with
            {
                Burst = 4,
                Speed = (1, 3),
                Size = (0.5f, 0.9f),
                Lift = 0.6f,
            },
            Sparks with
            {
                Burst = 12,
                Spread = 100,
                Speed = (8, 15),
                Gravity = 15,
                Lift = 0.8f,
            },
            Pop(1.6f, 0.14f),
        ]);

    /// <summary>Loops, where metal is cut.</summary>
    public static ParticleSystem Grinding() =>
        Mix([
            (
                Sparks with
                {
                    Spread = 75,
                    Speed = (4, 9),
                    Drag = 2,
                    Gravity = 16,
                    Life = (0.3f, 0.5f),
                    Size = (0.1f, 0.2f),
                }
            ).Stream(45),
            Glow(1.4f, 0.1f, "FFC46688").Stream(16),
        ]);
}
