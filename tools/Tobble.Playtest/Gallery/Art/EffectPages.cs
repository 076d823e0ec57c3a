/*
 * Shows one-off effects as rows of moments and looping effects side by side. All these pages run
 * for the same two seconds, and the one-off effects start late by different amounts, so that a
 * single picture catches each copy at a different age.
 */
namespace Tobble.Playtest;

/// <summary>The particle effects, each at several moments of its life.</summary>
public static class EffectPages
{
    private const int Moments = 6;
    /// <summary>
    /// The pages' running time and the start delays both count from this, so they must change
    /// together.
    /// </summary>
    private const float Longest = 2;

    public static IEnumerable<GalleryPage> Pages =>
        [
            Strips(
                "effects-fight",
                4,
                (Effects.MuzzleBlast, 0.2f),
                (Effects.Hit, 0.25f),
                (Effects.Death, 0.6f),
                (() => Effects.Debris(), 0.6f)
            ),
            Strips(
                "effects-blasts",
                9,
                (() => Effects.Explosion(), 0.9f),
                (() => Effects.Slam(), 0.6f),
                (Effects.Teleport, 0.6f),
                (Effects.Splash, 0.8f)
            ),
            Strips(
                "effects-rewards",
                6,
                (Effects.Heal, 1),
                (Effects.LevelUp, 0.9f),
                (Effects.Confetti, 1.5f),
                (Effects.CashBurst, 1)
            ),
            new(
                "effects-loops",
                stage => stage.Display([.. Loops.Select(effect => effect.AutoPlaying().SceneObject)], 4)
            )
            {
                Seconds = Longest,
            },
        ];

    /// <summary>
    /// Each read makes new effects, so the page must read this once for each time it is arranged.
    /// </summary>
    private static ParticleSystem[] Loops =>
        [
            Effects.Fire(),
            Effects.Smoke(),
            Effects.Grinding(),
            Effects.PowerUp(),
            Effects.Aura(),
            Effects.Sparkles(),
            Effects.Halo(),
            Effects.Motes(),
            Effects.Healing(),
            Effects.Sweat(),
            Effects.Exhaust(),
            Effects.Fuse(),
        ];

    private static GalleryPage Strips(
        string name,
        float spacing,
        params (Func<ParticleSystem> Make, float Seconds)[] strips
    ) =>
        new(
            name,
            stage =>
            {
                for (var row = 0; row < strips.Length; row++)
                for (var moment = 0; moment < Moments; moment++)
                {
                    // Each moment needs an effect of its own, since one effect can show only one
                    // age in a picture.
                    var effect = strips[row].Make();
                    // Both axes are centred on zero: six moments run from -2.5 to 2.5 spacings,
                    // and the first row gets the highest z.
                    var place =
                        new Vector3(moment - (Moments - 1) / 2f, 0, ((strips.Length - 1) / 2f - row) * 1.15f) * spacing;
                    stage.Add(effect.SceneObject, place.WithY(0.3f), yaw: 90);
                    // For a strip of 0.6 seconds, moment 0 starts at 1.97 and moment 3 at 1.67, so
                    // at 2 seconds they are about 0.03 and 0.33 old. The last moment is five
                    // sixths through the strip. A strip longer than about 2.36 seconds would ask
                    // for a negative delay.
                    effect.CallLater(Longest - 0.03f - strips[row].Seconds * moment / Moments, effect.Play);
                }
                stage.AddFloor();
                stage.Frame(Vectors.Up * spacing / 5, (Moments + 1.4f) * spacing);
            }
        )
        {
            Seconds = Longest,
        };
}
