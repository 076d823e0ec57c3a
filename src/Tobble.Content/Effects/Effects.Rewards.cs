/*
 * Builds the effects of healing, power, prizes and celebration, by changing copies of shared
 * recipes and joining them with Mix. Effects made with Stream loop until something stops them; the
 * others end by themselves after a Burst, or after the Duration that goes with PerSecond. Aura,
 * Sparkles, SparkleBurst, Halo and Motes each hand Mix a single recipe without a tint, so that a
 * caller can colour them through the start colour; a second recipe or a colour of its own would
 * break that. Sparkles and Motes raise their rate with the radius: Motes streams at 12 for a
 * radius of 1.5.
 */
using static Tobble.Content.Recipes;

namespace Tobble.Content;

public static partial class Effects
{
    /// <summary>
    /// The base of the crosses, the arrows of LevelUp and the dots of Motes. A Spread of 0 sends
    /// them straight up. It has no colour on purpose: Motes adds none and must stay white.
    /// </summary>
    private static ParticleRecipe Rising =>
        new()
        {
            Radii = new(0.8f, 0.5f, 0.8f),
            Offset = new(0, 0.9f, 0),
            Spread = 0,
            Speed = (1.4f, 2.6f),
            Size = (0.5f, 0.75f),
            Life = (0.6f, 0.9f),
            SizeOverLife = Swell,
            Lift = 0.7f,
        };
    /// <summary>
    /// Shared by Heal and Healing, so a change of the greens shows in both.
    /// </summary>
    private static ParticleRecipe Crosses =>
        Rising with
        {
            Picture = ParticlePictures.Plus,
            Colors = Tints("7CF75C", "B6FF8A"),
        };
    /// <summary>
    /// Whatever is not set here comes from Chips. CashBurst builds on this too, but replaces the
    /// picture, colours, size, shape and life, so of these figures it keeps just the drag and the
    /// gravity.
    /// </summary>
    private static ParticleRecipe Paper =>
        Chips with
        {
            Drag = 2.6f,
            Gravity = 7,
            Life = (1.3f, 2),
            Size = (0.2f, 0.32f),
            Aspect = 1.6f,
            Colors = Tints("FF5C7A", "FFD23F", "4DB0FF", "7CF75C", "C565FF", "FFFFFF"),
        };

    /// <summary>
    /// Three crosses come at once and 16 a second follow for half a second, about 11 in all.
    /// </summary>
    public static ParticleSystem Heal() =>
        Mix([Shockwave(3.4f, 0.5f, "7CF75C"), Crosses with { Burst = 3, PerSecond = 16, Duration = 0.5f }]);

    /// <summary>Loops.</summary>
    public static ParticleSystem Healing() => Mix([Crosses.Stream(7)]);

    /// <summary>
    /// The arrows are faster than the usual Rising, and number about 10: 3 at once and then 16 a
    /// second for 0.45 seconds.
    /// </summary>
    public static ParticleSystem LevelUp() =>
        Mix([
            Shockwave(4.5f, 0.5f, "FFE45C"),
            Rising with
            {
                Picture = ParticlePictures.Arrow,
                Burst = 3,
                PerSecond = 16,
                Duration = 0.45f,
                Speed = (2.5f, 4),
                Colors = Tints("7CF75C"),
            },
            Stars with
            {
                Burst = 9,
                Offset = Vectors.Up,
                Spread = 60,
                Speed = (6, 10),
            },
        ]);

    /// <summary>Loops round a figure.</summary>
    public static ParticleSystem PowerUp() =>
        Mix([
            (Shockwave(3, 0.7f, "FFD23F") with { IsLocal = true }).Stream(2.5f),
            (
                Sparks with
                {
                    IsLocal = true,
                    Radii = new(0.85f, 0.3f, 0.85f),
                    Offset = new(0, 0.4f, 0),
                    Spread = 0,
                    Speed = (3, 5),
                    Drag = 0,
                    Life = (0.35f, 0.5f),
                    Aspect = 3.5f,
                    SizeOverLife = Twinkle,
                }
            ).Stream(22),
        ]);

    /// <summary>Loops round a figure. It is a single white system, so its start colour tints all of it.</summary>
    public static ParticleSystem Aura() =>
        Mix([
            (Glints with { IsLocal = true, Radii = new(0.9f, 1, 0.9f), Offset = new(0, 1.1f, 0), Gravity = -3 }).Stream(
                12
            ),
        ]);

    /// <summary>Loops round its own position. It is a single white system, so its start colour tints all of it.</summary>
    public static ParticleSystem Sparkles(float radius = 0.7f) =>
        Mix([(Glints with { IsLocal = true, Radii = new(radius), Gravity = -1 }).Stream(3 + 4 * radius)]);

    /// <summary>A burst of glints from its own position, as a single white system.</summary>
    public static ParticleSystem SparkleBurst() =>
        Mix([Glints with { Burst = 14, Speed = (3, 7), Life = (0.35f, 0.6f), SizeOverLife = Swell }]);

    /// <summary>Loops behind a prize, as a single white system.</summary>
    public static ParticleSystem Halo(float size = 3) =>
        Mix([(Glow(size, 1.4f, "FFFFFF99") with { IsLocal = true, Lift = 0, ColorOverLife = FadeInOut }).Stream(2.5f)]);

    /// <summary>Loops upwards from a disc on the ground, as a single white system.</summary>
    public static ParticleSystem Motes(float radius = 1.5f) =>
        Mix([
            (
                Rising with
                {
                    Picture = ParticlePictures.Dot,
                    Radii = new(radius, 0, radius),
                    Offset = default,
                    Size = (0.12f, 0.26f),
                    Life = (0.9f, 1.4f),
                    Lift = 0,
                }
            ).Stream(8 * radius),
        ]);

    /// <summary>
    /// The paper flies in a narrower cone than the stars, 38 against 50, but at up to 19 against
    /// 14, so it reaches beyond them before the drag of Paper slows it.
    /// </summary>
    public static ParticleSystem Confetti() =>
        Mix([
            Paper with
            {
                Burst = 60,
                Spread = 38,
                Speed = (8, 19),
            },
            Stars with
            {
                Burst = 8,
                Spread = 50,
                Speed = (8, 14),
            },
        ]);

    /// <summary>
    /// White replaces the mixed colours of Paper, because a tint would discolour the picture of the
    /// bill.
    /// </summary>
    public static ParticleSystem CashBurst() =>
        Mix([
            Paper with
            {
                Picture = ParticlePictures.Bill,
                Colors = [Color.White],
                Burst = 16,
                Spread = 45,
                Speed = (6, 12),
                Size = 0.32f,
                Aspect = 1.8f,
                Life = (0.9f, 1.3f),
            },
            Glints with
            {
                Burst = 8,
                Speed = (3, 6),
            },
        ]);
}
