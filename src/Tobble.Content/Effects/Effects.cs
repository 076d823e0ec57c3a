/*
 * Builds the effects of shooting, blows, deaths and sudden appearances, and holds Mix, through
 * which every effect of the class is put together. A method lists its recipes from back to front,
 * and Mix turns them into a root object with one child for each further recipe. MuzzleBlast also
 * nests a complete MuzzleFlash, since a finished effect cannot go into a list of recipes. Whoever
 * calls gets the root's ParticleSystem and reaches the other layers through its SceneObject.
 */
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
                    // The Flash picture has its point on the right and is turned along the travel
                    // direction, so with no spread it points straight out of the muzzle. The chip,
                    // in contrast, starts 0.5 behind the muzzle and flies to the side and up.
                    // Unlike the flash and the glow, it does not set IsLocal.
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
        // The puffs are the root and the sparks lie over them. The result is kept in a variable
        // because the flash needs its object as a parent.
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
        // The flash keeps its own root, child names and sorting orders, which start again from its
        // first recipe and do not continue those of the blast. Its scale of 1.5 applies to the
        // flash alone and leaves puffs and sparks as they are.
        MuzzleFlash(1.5f).Under(blast.SceneObject);
        // This must be the blast and not the flash, which is only a branch below it.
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

    /// <summary>
    /// Puffs and glints are both centred 1.6 up, at the middle of a body. The puffs' vertical
    /// radius of 1.5 leaves 0.1 between their volume and the ground. The shockwave lies at ground
    /// level and names its tint so that the life keeps its default of 0.4.
    /// </summary>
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

    /// <summary>The first recipe is the effect's own system. Each later one is drawn over those before it.</summary>
    private static ParticleSystem Mix(ParticleRecipe[] recipes, [CallerMemberName] string name = "")
    {
        // The list needs at least one recipe, or this index throws. The name is filled in by the
        // compiler with the calling method's name, so renaming an effect method also renames its
        // scene object.
        var effect = new SceneObject(name).Add(new ParticleSystem { Recipe = recipes[0] });
        // The sorting order rises with the list position. Hit, for example, gives a root "Hit"
        // with the pop, then "Hit1" with the sparks at order 1 and "Hit2" with the glow at order
        // 2.
        for (var i = 1; i < recipes.Length; i++)
            effect.SceneObject.AddChild($"{name}{i}").Add(new ParticleSystem { Recipe = recipes[i], SortingOrder = i });
        // Children hang from this system's object, so moving or removing that object takes the
        // whole effect along.
        return effect;
    }
}
