/*
 * Supplies the base recipes, life curves and helpers from which effects are mixed. The recipe
 * properties build a new recipe on each read and leave out the burst, while Glow, Pop, Shockwave
 * and DustRing take their sizes as arguments and come complete. Drops derives from Sparks and
 * DustRing from Puffs, so a change to a base reaches both the derived kind and the effects that
 * use it. Stream turns any of them into a loop by replacing the burst with rates.
 */
namespace Tobble.Content;

/// <summary>The kinds of particle that effects are mixed from, each still to be given a number and a size.</summary>
internal static class Recipes
{
    /// <summary>
    /// Pairs are a moment of life from 0 to 1 and a factor on the size. Ending at 0 lets a particle
    /// shrink away, so puffs need no fading.
    /// </summary>
    public static readonly Curve Swell = Curve.Through((0, 0.4f), (0.2f, 1), (0.55f, 0.85f), (1, 0));
    public static readonly Curve Shrink = Curve.Through((0, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// Growth is quick and then slows: 72% of the size is reached after 30% of the life. It ends at
    /// full size, so whatever uses it needs a fade to vanish softly.
    /// </summary>
    public static readonly Curve Expand = Curve.Through((0, 0.15f), (0.3f, 0.72f), (1, 1));
    public static readonly Curve Twinkle = Curve.Through((0, 0), (0.35f, 1), (1, 0));
    /// <summary>
    /// The empty colour list leaves the hue to the recipe's Colors, and only the opacity changes.
    /// </summary>
    public static readonly Gradient Fade = new([], [(0.35f, 1), (1, 0)]);
    /// <summary>
    /// Starts from nothing, which suits streams, where new particles keep appearing among old ones.
    /// </summary>
    public static readonly Gradient FadeInOut = new([], [(0, 0), (0.3f, 1), (1, 0)]);

    /// <summary>
    /// Negative gravity makes puffs rise, and the strong drag soon stops their first push. Size is
    /// left to the effect.
    /// </summary>
    public static ParticleRecipe Puffs =>
        new()
        {
            Picture = ParticlePictures.Puff,
            SizeOverLife = Swell,
            Angle = (-30, 30),
            Spin = (-40, 40),
            Drag = 5,
            Gravity = -2,
            Life = (0.4f, 0.65f),
        };
    /// <summary>
    /// The long streak is turned along its flight, so Facing and Aspect belong together.
    /// </summary>
    public static ParticleRecipe Sparks =>
        new()
        {
            Picture = ParticlePictures.Streak,
            Facing = ParticleFacing.Travel,
            Aspect = 2.6f,
            SizeOverLife = Shrink,
            Drag = 7,
            Life = (0.18f, 0.32f),
            Size = (0.16f, 0.26f),
            Colors = Tints("FFD23F", "FFF4B8", "FFA41F"),
        };
    public static ParticleRecipe Glints =>
        new()
        {
            Picture = ParticlePictures.Sparkle,
            SizeOverLife = Twinkle,
            Life = (0.45f, 0.8f),
            Size = (0.5f, 0.9f),
            Drag = 3,
            Lift = 0.4f,
        };
    public static ParticleRecipe Stars =>
        new()
        {
            Picture = ParticlePictures.Star,
            SizeOverLife = Shrink,
            Spin = (-400, 400),
            Drag = 3,
            Gravity = 7,
            Life = (0.45f, 0.75f),
            Size = (0.35f, 0.55f),
            Lift = 0.5f,
            Colors = Tints("FFE45C"),
        };
    /// <summary>
    /// Heavy gravity and no drag make these fall in an arc while they tumble. Size and Colors are
    /// still to be given.
    /// </summary>
    public static ParticleRecipe Chips =>
        new()
        {
            Picture = ParticlePictures.Chip,
            Facing = ParticleFacing.Tumble,
            SizeOverLife = Shrink,
            Angle = (0, 360),
            Spin = (-500, 500),
            Spread = 60,
            Gravity = 22,
            Life = (0.55f, 0.85f),
        };
    /// <summary>
    /// Keeps the sparks' picture, facing, shrinking and size. The drag drops from 7 to 0.5 and
    /// gravity is added, so drops fly in arcs where sparks stop short.
    /// </summary>
    public static ParticleRecipe Drops =>
        Sparks with
        {
            Aspect = 1.4f,
            Drag = 0.5f,
            Gravity = 18,
            Life = (0.5f, 0.8f),
            Colors = Tints("FFFFFF", "A8E6FF", "7FD8FF"),
        };

    public static ParticleRecipe Glow(float size, float life, string tint) =>
        new()
        {
            Picture = ParticlePictures.Glow,
            Burst = 1,
            Size = size,
            Life = life,
            Colors = Tints(tint),
            ColorOverLife = Fade,
            IsAdditive = true,
            Lift = size / 3,
        };

    /// <summary>
    /// Size varies around the value given and the angle is random, so repeated hits look different.
    /// Pop(1.2f, 0.13f) gives sizes of 1.02 to 1.32 and a lift of 1.
    /// </summary>
    public static ParticleRecipe Pop(float size, float life) =>
        new()
        {
            Picture = ParticlePictures.Burst,
            Burst = 1,
            Size = (size * 0.85f, size * 1.1f),
            Life = life,
            Angle = (0, 360),
            SizeOverLife = Curve.Through((0, 0.65f), (0.3f, 1), (1, 0.3f)),
            Lift = size / 2 + 0.4f,
        };

    /// <summary>
    /// The diameter is the final one: with Expand, a ring of 5 starts at 0.75. The small offset
    /// keeps the flat picture from lying in the same plane as the ground.
    /// </summary>
    public static ParticleRecipe Shockwave(float diameter, float life = 0.4f, string tint = "FFFFFF") =>
        new()
        {
            Picture = ParticlePictures.Ring,
            Facing = ParticleFacing.Ground,
            Burst = 1,
            Size = diameter,
            Life = life,
            Offset = new(0, 0.08f, 0),
            SizeOverLife = Expand,
            ColorOverLife = Fade,
            Colors = Tints(tint),
        };

    /// <summary>
    /// A spread of 86 sends the puffs out almost level. Speed and size both follow the radius: 1
    /// gives speeds of 3.6 to 4.8 and sizes of 0.6 to 0.9.
    /// </summary>
    public static ParticleRecipe DustRing(float radius, int count) =>
        Puffs with
        {
            Burst = count,
            IsRing = true,
            Spread = 86,
            Speed = (radius * 3.6f, radius * 4.8f),
            Size = (0.4f + radius * 0.2f, 0.6f + radius * 0.3f),
            Offset = new(0, 0.3f, 0),
            Lift = 0.3f,
            Colors = Tints("FFF6E2"),
        };

    /// <summary>Makes a recipe run until it is stopped.</summary>
    public static ParticleRecipe Stream(this ParticleRecipe recipe, float perSecond, float perMetre = 0) =>
        recipe with
        {
            Loops = true,
            Duration = 1,
            Burst = 0,
            PerSecond = perSecond,
            PerMetre = perMetre,
        };

    /// <summary>
    /// Keeps the order and number of the strings, so the result can serve as a list of tints or as
    /// the steps of a gradient.
    /// </summary>
    public static Color[] Tints(params string[] colors) => Array.ConvertAll(colors, Color.Hex);
}
