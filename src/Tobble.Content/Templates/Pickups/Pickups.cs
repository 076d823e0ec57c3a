/*
 * Builds the templates for loose currency and for loot boxes, one of each, made on first read and
 * shared from then on. Both follow one pattern: a root with a trigger sphere, a child that shows
 * the model, and a collectible component that is given references to them. The loot box adds a
 * flight animation, a sign and a mission goal.
 */
namespace Tobble.Content;

/// <summary>The pooled things that lie on the ground until the player takes them.</summary>
public static class Pickups
{
    /// <summary>Wide, so that loot comes to a player who fights from a few steps away.</summary>
    private const float MagnetRadius = 3.2f;

    public static CurrencyCollectible Currency => field ??= BuildCurrency();

    public static LootboxCollectible Lootbox => field ??= BuildLootbox();

    private static CurrencyCollectible BuildCurrency()
    {
        var piece = new SceneObject("Currency");
        // The initializer runs before piece.Add, so trigger, animation and renderer already exist
        // when the collectible is attached. The renderer gets a material here but no mesh.
        return piece.Add(
            new CurrencyCollectible
            {
                m_discradAfter = 0,
                m_trigger = piece.Senses(MagnetRadius),
                m_animatedCollectible = piece.Add<AnimatedCollectible>(),
                m_meshFilter = piece.Spot("Model").Add(new MeshRenderer { Material = Material.Outlined }),
            }
        );
    }

    private static LootboxCollectible BuildLootbox()
    {
        var box = new SceneObject("Loot box");
        var bag = box.Spot("Bag");
        // The curves work together: the sideways move is complete at 0.6, just after the peak
        // height of 3.4 at 0.55, when the scale is at its largest, 1.4. From there the bag shrinks
        // to 0. The 540 degrees make one and a half turns, hence Beyond360.
        var flight = new LootboxAnimatedCollectible
        {
            m_spawnPSTiming = 0.8f,
            m_XZCurve = Curve.Through((0, 0), (0.6f, 1), (1, 1)),
            m_YPosCurve = Curve.Through((0, 0.15f), (0.55f, 3.4f), (1, 3)),
            m_scaleCurve = Curve.Through((0, 1), (0.6f, 1.4f), (1, 0)),
            m_rotationTarget = new Vector3(0, 540, 0),
            m_rotationDuration = 1,
            m_rotMode = RotateKind.Beyond360,
            m_autoRotate = bag.Add(new AutoRotate { rotationSpeed = Vectors.Up * 60 }),
            particleSpawnerTfm = box.Spot("Burst").Transform,
        };

        var sign = box.WorldCanvas("Sign", Vectors.Up * 2);
        sign.SceneObject.Add<Billboard>();
        var notice = sign.Node("Notice").Sized(240, 64);
        notice.Tag("Bag full!", Tone.Red);
        return box.Add(
            new LootboxCollectible
            {
                m_discradAfter = 0,
                m_trigger = box.Senses(1.3f),
                m_animatedCollectible = box.Add(flight),
                m_mesh = bag.Add(new SkinnedMeshRenderer { Material = Material.Outlined }),
                m_linkedPS =
                [
                    Effects.Halo().AutoPlaying().Under(bag, Vectors.Up * 0.5f),
                    Effects.Sparkles().AutoPlaying().Under(bag, Vectors.Up * 0.5f),
                ],
                m_target = box.Goal(VerbType.Get, new LootboxContext()),
                m_notification = notice.Add(new LootboxCollectibleNotification()),
            }
        );
    }
}
