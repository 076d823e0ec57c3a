/*
 * Runs a weapon on repeated calls to TryTrigger, which keep two clocks: one between triggers and
 * one between the bullets of a burst. A due trigger refills m_bulletToShoot, and FireBullets
 * empties it, at once for a volley or one by one for a burst. Shoot then either launches a pooled
 * bullet from the skin's muzzle or hurts the target directly, and tells the skin. Init must come
 * first, since it sets the data, the sound options and the skin.
 */
namespace Tobble;

/// <summary>What a fighter holds: its rhythm of fire, its bursts and volleys, and its look.</summary>
public class Weapon : Component
{
    internal AudioSource m_audioSource = null!;

    private WeaponData m_data = null!;
    private WeaponSkin? m_weaponSkin;
    private float m_timeCooldown;
    private float m_timeBulletCooldown;
    private int m_bulletToShoot;
    private PlaySoundOptions m_playSoundOptions3D;

    public event Action? onPrepareForShoot;

    public WeaponData Data => m_data;
    public WeaponSkin? Skin => m_weaponSkin;
    public AudioSource WeaponAudioSource => m_audioSource;
    public PlaySoundOptions PlaySoundOptions3D => m_playSoundOptions3D;

    public void Init(WeaponData weaponData, bool isPowerUp, float volumeMultiplier = 1)
    {
        (Name, m_data) = (weaponData.Name, weaponData);
        // The copy made here lets the volume be scaled for this weapon without changing the shared
        // preset.
        m_playSoundOptions3D = PlaySoundOptions.ThreeDimensional with
        {
            ForceKeepSource = true,
            RecycleAudioSource = m_audioSource,
        };
        m_playSoundOptions3D.Volume *= volumeMultiplier;
        if (weaponData.weaponSkin == null)
            return;

        m_weaponSkin = Scene.Instantiate(weaponData.weaponSkin, Transform);
        if (isPowerUp)
            m_weaponSkin.SetAsPowerUp();
    }

    public void SetParent(Transform? parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ClearAndDestroy()
    {
        // The skin must detach its sparkle before the weapon is destroyed, or the sparkle would go
        // with it.
        if (m_weaponSkin != null)
            m_weaponSkin.Clear();
        Scene.Destroy(SceneObject);
    }

    /// <summary>Starts a trigger if one is due, and says so. Later calls fire the rest of a burst.</summary>
    /// <param name="forceDamage">The target is too close for bullets, and takes their damage directly.</param>
    public bool TryTrigger(Entity shooter, bool forceDamage)
    {
        if (!SceneObject.ActiveInHierarchy)
            return false;

        // Read before StartTrigger, which moves the cooldown on. The result covers the trigger
        // only: a call that fires a later bullet of a burst returns false. A weapon that does not
        // use bullets just keeps time here.
        var isDue = Time.Now >= m_timeCooldown;
        if (isDue)
            StartTrigger();
        if (m_data.useBullets && m_bulletToShoot > 0)
            FireBullets(shooter, forceDamage);
        return isDue;
    }

    public void PlayTriggerFeedback(Entity shooter) =>
        m_data.feedbackOnTrigger?.Play(
            m_playSoundOptions3D with
            {
                Location = Transform.Position,
            },
            shooter.FeedbackChannels
        );

    protected override void OnDestroyed() => onPrepareForShoot = null;

    private void StartTrigger()
    {
        // Bullets left over from the previous trigger are replaced, not added to.
        m_bulletToShoot = m_data.bulletPerTrigger;

        // Sustained fire is timed from when a trigger was due, so that its rate does not depend on the frame rate.
        var isSustained = Time.Now - m_timeCooldown <= m_data.triggerCooldown;
        // With a cooldown of 0.5 s, a trigger due at 10.00 and fired at 10.02 makes the next one
        // due at 10.50, not 10.52. If it is fired at 11.00, the gap exceeds the cooldown, so
        // timing restarts and the next is due at 11.50.
        m_timeCooldown = (isSustained ? m_timeCooldown : Time.Now) + m_data.triggerCooldown;
    }

    private void FireBullets(Entity shooter, bool forceDamage)
    {
        // A burst needs both a pause between bullets and more than one bullet. Otherwise the whole
        // count leaves in this call.
        var isBurst = m_data is { cooldownBetweenBullets: > 0, bulletPerTrigger: > 1 };
        if (!isBurst)
        {
            for (var i = 0; i < m_bulletToShoot; i++)
                Shoot(shooter, i, forceDamage);
            m_bulletToShoot = 0;
        }
        else if (Time.Now >= m_timeBulletCooldown)
        {
            m_timeBulletCooldown = Time.Now + m_data.cooldownBetweenBullets;
            // The count drops before the shot, so a burst of 5 uses the indices 4 down to 0.
            Shoot(shooter, --m_bulletToShoot, forceDamage);
        }
    }

    /// <summary>
    /// Expects a shooter with a targeting plugin and a weapon with a skin. Without a target nothing
    /// is fired, but the caller has still used up the bullet.
    /// </summary>
    private void Shoot(Entity shooter, int index, bool forceDamage)
    {
        if (shooter.TargetingPlugin!.Target == null)
            return;

        // A volley sounds once, at its first bullet, while bullets spaced in time each get their
        // own sound.
        if (index == 0 || m_data.cooldownBetweenBullets > 0)
            PlayTriggerFeedback(shooter);
        onPrepareForShoot?.Invoke();
        if (forceDamage && !m_data.avoidFakeShoot)
            FakeShoot(shooter);
        else
            CreateBullet(shooter, index);
        m_weaponSkin!.OnTriggered(this);
    }

    private void CreateBullet(Entity shooter, int index)
    {
        var muzzle = m_weaponSkin!.BulletPoint!;
        // The muzzle is turned before its rotation is read below, since the bullet flies along it.
        // The angle is set, not added, so spread does not pile up from shot to shot.
        muzzle.LocalRotation = Rotations.Yaw(SpreadAngle(index));

        var bullet = (Bullet)ObjectsPooling.GetElement(m_data.bulletPoolData, muzzle.Position, muzzle.Rotation)!;
        bullet.Init(
            shooter,
            shooter.TargetingPlugin!.GetDamageValue(),
            m_data.bulletSpeed,
            m_data.projectionForce,
            m_data.bulletGravityMultiplier
        );
    }

    private float SpreadAngle(int index)
    {
        if (m_data.spread <= 0)
            return 0;
        // A fixed spread fans out by index. With a spread of 10 and 4 bullets, index 1 gives 0.25
        // and so -5 degrees. Without the cast, the integer division would give 0.
        return m_data.spreadRandom
            ? MathHelper.RandomRange(m_data.spread)
            : Maths.Lerp(-m_data.spread, m_data.spread, (float)index / m_data.bulletPerTrigger);
    }

    /// <summary>
    /// Stands in for a bullet at close range. No bullet is taken from the pool, so the hit feedback
    /// is read from the pool's base element, and the damage and force are the ones a bullet would
    /// carry.
    /// </summary>
    private void FakeShoot(Entity shooter)
    {
        var targeting = shooter.TargetingPlugin!;
        var victim = targeting.Target!;
        ((Bullet)m_data.bulletPoolData!.baseElement).FeedbackOnHit?.Play(
            m_playSoundOptions3D with
            {
                Location = Transform.Position,
            },
            shooter.FeedbackChannels
        );
        victim.TakeDamage(
            new Entity.DamageInfos
            {
                entityAttacker = shooter,
                damage = targeting.GetDamageValue(),
                hitPos = victim.Transform.Position + Vectors.Up,
                hitForce = m_data.projectionForce,
            }
        );
    }
}
