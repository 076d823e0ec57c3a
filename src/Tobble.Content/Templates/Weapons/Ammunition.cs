/*
 * Describes the pools of projectiles that weapons fire, each made when it is first read and then
 * shared. Tracer builds the light shots that hit by raycast, and Explosive builds shells with a
 * trigger and a blast. Both take their layer and body from AddFlight, and Pool then wraps the
 * result as the template to be copied.
 */
namespace Tobble.Content;

/// <summary>The pools of everything that is fired.</summary>
internal static class Ammunition
{
    /// <summary>
    /// What a gun fires when WeaponKit.Gun is given no ammunition. Guns that do so hold this same
    /// instance.
    /// </summary>
    public static PoolData Bullets =>
        field ??= Pool("Bullets", 40, Tracer(WeaponModels.Bullet(size: 1.3f), life: 0.45f));

    public static PoolData Pellets =>
        field ??= Pool("Pellets", 20, Tracer(WeaponModels.Bullet(Color.Hex("FF8A3D")), life: 0.22f));

    public static PoolData Slugs =>
        field ??= Pool("Slugs", 6, Tracer(WeaponModels.Bullet(Color.Hex("7FD8FF"), 2), life: 0.5f));

    public static PoolData Spells =>
        field ??= Pool("Spells", 6, Tracer(WeaponModels.Bullet(Color.Hex("D98BFF"), 3), life: 1));

    public static PoolData Rockets =>
        field ??= Pool("Rockets", 4, Explosive(WeaponModels.Rocket, Effects.RocketTrail(), radius: 3, Feedbacks.Blast));

    public static PoolData Grenades =>
        field ??= Pool(
            "Grenades",
            2,
            Explosive(WeaponModels.Bomb, Effects.Fuse(), radius: 2, new Feedback { sound = Sounds.GrenadeExplosion })
        );

    /// <summary>
    /// Reading this builds any pool that does not exist yet. The array is new each time but the
    /// pools in it are not. A new pool has to be added here to reach Arsenal.Pools.
    /// </summary>
    public static PoolData[] All => [Bullets, Pellets, Slugs, Spells, Rockets, Grenades];

    private static PoolData Pool(string name, int size, Bullet template) =>
        new()
        {
            Name = name,
            size = size,
            baseElement = template,
        };

    /// <summary>
    /// Without gravity a shot flies straight unless something else pulls it down, and with its
    /// rotation frozen a collision cannot make it tumble. The caller must store the returned body
    /// in m_rb.
    /// </summary>
    private static Body AddFlight(this SceneObject projectile)
    {
        projectile.Layer = GameLayers.Bullet;
        return projectile.Add(new Body { UseGravity = false, Freezes = Freeze.Rotation });
    }

    /// <summary>Cars are left out of its way, or nobody who drives one could be hit.</summary>
    private static RaycastBullet Tracer(SceneObject streak, float life)
    {
        // A streak of light should not darken the ground beneath it.
        streak.Require<MeshRenderer>().Shadows = Shadows.None;
        return streak.Add(
            new RaycastBullet
            {
                m_rb = streak.AddFlight(),
                m_targetedLayers = LayerMask.Of(GameLayers.Character, GameLayers.Wall),
                m_discradAfter = life,
            }
        );
    }

    /// <summary>
    /// Unlike a tracer, this also targets vehicles. One radius sets both the reach of the blast and
    /// the size of its effect, so the two stay in step.
    /// </summary>
    private static ExplosiveBullet Explosive(WeaponLook look, ParticleSystem trail, float radius, Feedback feedback)
    {
        var shell = look.Build().Root;
        var body = shell.AddFlight();
        // A trigger reports what it touches without pushing it.
        shell.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        trail.Under(shell, Vectors.Back * 0.5f).AutoPlaying();
        return shell.Add(
            new ExplosiveBullet
            {
                m_rb = body,
                m_targetedLayers = LayerMask.Of(GameLayers.Character, GameLayers.Vehicle, GameLayers.Default),
                m_feedbackOnHit = feedback,
                m_explosionRadius = radius,
                m_explosionPS = Effects.Explosion(radius).Under(shell),
                m_explositonPositionYOffset = 0.6f,
                m_discradAfter = 2,
            }
        );
    }
}
