using System.Runtime.CompilerServices;
using static Tobble.Content.Recipes;

namespace Tobble.Content;

/// <summary>
/// Every particle effect. Each call gives a fresh, dormant one that waits to be played: see
/// <see cref="EffectSettings"/>. Effects sit on the ground unless they say otherwise, and are shot along +z.
/// </summary>
public static partial class Effects
{
    /// <summary>At the muzzle.</summary>
    public static ParticleSystem MuzzleFlash(float size = 1) =>
        Mix([
                new()
                {
                    Picture = ParticlePictures.Flash,
                    Facing = ParticleFacing.Travel,
                    Direction = Vectors.Forward,
                    Spread = 0,
                    IsLocal = true,
                    Burst = 1,
                    Life = 0.07f,
                    Size = (0.8f, 1),
                    Aspect = 1.6f,
                    Offset = new(0, 0, 0.55f),
                    Lift = 0.3f,
                },
                Glow(1.7f, 0.09f, "FF9A2E99") with
                {
                    IsLocal = true,
                    Offset = new(0, 0, 0.3f),
                },
                Chips with
                {
                    Burst = 1,
                    Direction = new(1, 1.4f, -0.3f),
                    Spread = 18,
                    Speed = (3, 4.5f),
                    Size = 0.09f,
                    Aspect = 2,
                    Life = 0.5f,
                    Offset = new(0, 0, -0.5f),
                    Colors = Tints("FFC526"),
                },
            ])
            .Scaled(size);

    /// <summary>At the muzzle of a shotgun or a launcher.</summary>
    public static ParticleSystem MuzzleBlast()
    {
        var blast = Mix([
            Puffs with
            {
                Burst = 4,
                Direction = Vectors.Forward,
                Spread = 30,
                Speed = (2, 6),
                Size = (0.35f, 0.6f),
            },
            Sparks with
            {
                Burst = 6,
                Direction = Vectors.Forward,
                Spread = 24,
                Speed = (10, 18),
            },
        ]);
        MuzzleFlash(1.5f).Under(blast.SceneObject);
        return blast;
    }

    /// <summary>Where a blow or a bullet lands.</summary>
    public static ParticleSystem Hit() =>
        Mix([Pop(1.2f, 0.13f), Sparks with { Burst = 7, Speed = (7, 12), Lift = 0.9f }, Glow(2.2f, 0.14f, "FFB05C77")]);

    /// <summary>A little ghost drifts up from where the head was.</summary>
    public static ParticleSystem Death() =>
        Mix([
            Glints with
            {
                Burst = 4,
                Radii = new(0.6f),
                Speed = (1, 2),
            },
            new()
            {
                Picture = ParticlePictures.Ghost,
                Burst = 1,
                Size = 1.5f,
                Life = 1.2f,
                Spread = 6,
                Speed = 1.4f,
                Gravity = -1,
                Angle = -10,
                Spin = 18,
                SizeOverLife = Curve.Through((0, 0.2f), (0.15f, 1.05f), (0.3f, 0.95f), (1, 1)),
                ColorOverLife = Fade,
            },
        ]);

    /// <summary>Something appears or vanishes.</summary>
    public static ParticleSystem Poof() =>
        Mix([
            Puffs with
            {
                Burst = 10,
                Radii = new(0.5f, 0.8f, 0.5f),
                Offset = Vectors.Up,
                Speed = (1.5f, 3.5f),
                Size = (0.9f, 1.4f),
                Lift = 0.6f,
            },
            DustRing(1.2f, 8),
        ]);

    public static ParticleSystem Teleport() =>
        Mix([
            Puffs with
            {
                Burst = 14,
                Radii = new(0.8f, 1.5f, 0.8f),
                Offset = new(0, 1.6f, 0),
                Speed = (1.5f, 4),
                Size = (1.3f, 2),
                Lift = 1,
                Colors = Tints("C565FF", "9B4DF0", "E9C4FF"),
            },
            Glints with
            {
                Burst = 12,
                Offset = new(0, 1.6f, 0),
                Speed = (5, 9),
                Lift = 1.4f,
            },
            Shockwave(6, tint: "C565FF"),
        ]);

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

    /// <summary>The first recipe is the effect's own system. Each later one is drawn over those before it.</summary>
    private static ParticleSystem Mix(ParticleRecipe[] recipes, [CallerMemberName] string name = "")
    {
        var effect = new SceneObject(name).Add(new ParticleSystem { Recipe = recipes[0] });
        for (var i = 1; i < recipes.Length; i++)
            effect.SceneObject.AddChild($"{name}{i}").Add(new ParticleSystem { Recipe = recipes[i], SortingOrder = i });
        return effect;
    }
}
