/*
 * Builds the effects of blows, breakage and burning. Each method changes copies of recipes such as
 * Puffs, Chips and Sparks, so the recipes themselves stay as they are, and hands them to Mix,
 * which returns one ParticleSystem. Parts with a Burst go off once, while those passed through
 * Stream keep coming. Explosion is scaled as a whole at the end, but Slam and GroundWave work
 * their size into the single figures. In Slam the second figure for the dust grows only with whole
 * units of radius, because the cast cuts off the rest: 3 gives 19, and 2.9 gives 16.
 */
using System.Runtime.CompilerServices;
using static Tobble.Content.Recipes;

namespace Tobble.Content;

public static partial class Effects
{
    /// <summary>
    /// The figures are drawn for a radius of 3 and the finished effect is scaled to fit, so a
    /// radius of 6 doubles it and 1.5 halves it. Change a size here as it should look at 3. Only
    /// the transform is scaled: bursts, delays and lifetimes are the same for a small blast as for
    /// a large one. The dark puffs have a Delay of 0.1, so that the bright ones, whose colours run
    /// from pale yellow through orange to a dull purple, are seen before the smoke.
    /// </summary>
    public static ParticleSystem Explosion(float radius = 3) =>
        Mix([
                Puffs with
                {
                    Burst = 10,
                    Delay = 0.1f,
                    Radii = new(1, 0.5f, 1),
                    Offset = Vectors.Up,
                    Spread = 80,
                    Speed = (3, 7),
                    Gravity = -9,
                    Life = (0.7f, 1.15f),
                    Size = (2, 3),
                    Lift = 0.6f,
                    Colors = Tints("3A3658", "4C4668"),
                },
                DustRing(3, 14),
                Shockwave(8, tint: "FFF4B8"),
                Puffs with
                {
                    Burst = 13,
                    Radii = new(0.7f),
                    Offset = Vectors.Up,
                    Spread = 100,
                    Speed = (6, 13),
                    Gravity = -5,
                    Size = (2, 3.2f),
                    Lift = 1.4f,
                    ColorOverLife = Gradient.Of(Tints("FFFFE0", "FFD23F", "FF8A1F", "F5503A", "8A4060")),
                },
                Sparks with
                {
                    Burst = 14,
                    Spread = 85,
                    Speed = (16, 28),
                    Size = (0.3f, 0.45f),
                    Drag = 5,
                    Gravity = 12,
                    Life = (0.3f, 0.55f),
                    Lift = 1,
                },
                Pop(5.5f, 0.16f) with
                {
                    Offset = Vectors.Up,
                },
                Glow(9, 0.28f, "FF9A2EAA"),
            ])
            .Scaled(radius / 3);

    /// <summary>A blow on the ground that reaches so far.</summary>
    public static ParticleSystem Slam(float radius = 3) =>
        Mix([
            DustRing(radius, 10 + (int)radius * 3),
            Shockwave(radius * 2.2f),
            Chips with
            {
                Burst = 12,
                Radii = new(radius / 2, 0, radius / 2),
                Speed = (6, 10),
                Spread = 35,
                Size = (0.2f, 0.4f),
                Colors = Tints("6A74A6", "9AA6C4"),
            },
            Pop(radius, 0.15f),
        ]);

    /// <summary>Tears up the ground along the way that it is moved.</summary>
    public static ParticleSystem GroundWave(float width = 2) =>
        Mix([
            (
                Puffs with
                {
                    Radii = new(width / 2, 0, 0.2f),
                    Offset = new(0, 0.4f, 0),
                    Spread = 30,
                    Speed = (2, 6),
                    Size = (0.9f, 1.5f),
                    Lift = 0.5f,
                    Colors = Tints("FFF6E2", "FFD9A0"),
                }
            ).Stream(0, 3),
            (
                Chips with
                {
                    Radii = new(width / 2, 0, 0.2f),
                    Spread = 25,
                    Speed = (6, 10),
                    Size = (0.2f, 0.4f),
                    Colors = Tints("6A74A6", "9AA6C4"),
                }
            ).Stream(0, 2.5f),
            (
                Sparks with
                {
                    Radii = new(width / 2, 0, 0.2f),
                    Spread = 25,
                    Speed = (10, 18),
                    Size = (0.3f, 0.45f),
                    Lift = 0.8f,
                }
            ).Stream(0, 2),
        ]);

    /// <summary>Something of that colour breaks; wood, unless another is given.</summary>
    public static ParticleSystem Debris(Color? color = null)
    {
        // Null means the colour of wood, and any other colour is used as given. The chips take it
        // in three shades, as it is and a step of 0.25 darker and lighter, so that the pieces
        // stand out from one another. The dust ring keeps its own colour whatever is passed.
        var paint = color ?? Color.Hex("D9994F");
        return Mix([
            DustRing(1, 7),
            Chips with
            {
                Burst = 14,
                Radii = new(0.4f),
                Offset = new(0, 0.6f, 0),
                Speed = (5, 9),
                Size = (0.16f, 0.28f),
                Aspect = 2.6f,
                Lift = 0.5f,
                Colors = [paint, paint.Darker(0.25f), paint.Lighter(0.25f)],
            },
        ]);
    }

    /// <summary>Loops, where a fuse burns.</summary>
    public static ParticleSystem Fuse() => Mix([(Sparks with { Speed = (2, 4), Size = (0.08f, 0.14f) }).Stream(30)]);

    /// <summary>Loops, at the tail of a rocket.</summary>
    public static ParticleSystem RocketTrail() =>
        Mix([
            (
                Puffs with
                {
                    Size = (0.45f, 0.7f),
                    Speed = 0.6f,
                    ColorOverLife = Gradient.Of(Tints("FFE45C", "FF9A4A", "FFFFFF", "FFFFFF", "E0E0F5")),
                }
            ).Stream(8, 3),
        ]);
}
