/*
 * Shows a car's damage and plays its death in answer to its health and death events. OnDamage
 * switches the damage effects by the share of health left. OnSelfDeath starts OnDeathCR, which
 * sets the car alight, runs a countdown that a crushed car skips, blows it up, lets the wreck lie
 * and then sinks and destroys it. The countdown's tweens and burning sound are kept in fields so
 * that Explode can end them, and are null when no countdown ran.
 */
namespace Tobble;

/// <summary>Shows how damaged a car is, and plays its death: the fire, the blast and the sinking wreck.</summary>
public class VehicleEffectEntityPlugin : VehicleEntityPlugin
{
    private const float BlastForce = 20;
    private const float FeltWithinRanges = 4;
    private const float SunkHeight = -3;

    internal ParticleSystem[] m_damageEffects = [];
    internal SpriteRenderer m_deathExplosionRangeSprite = null!;
    internal SpriteRenderer m_deathExplosionRangeProgressionSprite = null!;
    internal ParticleSystem[] m_effectsToDisableOnDeath = [];
    internal TrailRenderer[] m_trailsToDisableOnDeath = [];
    internal ParticleSystem[] m_deathEffects = [];
    internal ParticleSystem[] m_explosionEffects = [];
    internal InstancedRenderer[] m_instancedRenderersToChangeOnDeath = [];
    internal VehicleWheel[] m_explodingWheels = [];

    /// <summary>
    /// One static buffer serves the blasts of all cars, and its fixed size caps the colliders
    /// handled per blast at twelve.
    /// </summary>
    private static readonly Collider[] m_explosionColliders = new Collider[12];

    private AudioSource? m_burningCarAudioSource;
    private Tween? m_deathExplosionSpriteFadeTween;
    private Tween? m_deathExplosionSpriteScaleTween;

    private float ExplosionRange => m_vehicleEntity.VehicleArchetype.explosionRange;

    protected override void OnPluginInit()
    {
        m_vehicleEntity.onHealthChanged += OnDamage;
        m_deathExplosionRangeSprite.Transform.LocalScale = new Vector3(ExplosionRange);
        m_deathExplosionRangeProgressionSprite.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnPluginRelease() => m_vehicleEntity.onHealthChanged -= OnDamage;

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        Transform.KillTweens();
        var isCrushed =
            infos.entityAttacker is PlayerEntity
            {
                CurrentVehicleUsed.VehicleArchetype.instantKillEntityOnCollision: true
            };
        if (m_vehicleEntity.IsActiveAndEnabled && !m_vehicleEntity.isBeingSold)
            StartRoutine(OnDeathCR(isCrushed));
    }

    private static void SetPlaying(ReadOnlySpan<ParticleSystem> effects, bool isPlaying)
    {
        foreach (var effect in effects)
        {
            if (isPlaying)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private void OnDamage(float health, float maxHealth, bool instant)
    {
        // Thresholds split the health range evenly, one per effect. Three effects play below 0.75,
        // 0.5 and 0.25 of full health, so at 0.4 the first two play and the third is stopped. A
        // later call with more health stops them again.
        for (var i = 0; i < m_damageEffects.Length; i++)
            SetPlaying([m_damageEffects[i]], health / maxHealth < 1 - (i + 1f) / (m_damageEffects.Length + 1));
    }

    private IEnumerator<Wait> OnDeathCR(bool instantExplode)
    {
        var settings = GameConfig.current.game;
        CatchFire();
        if (!instantExplode)
        {
            StartCountdown(settings.vehicleExplosionTime);
            yield return Wait.Seconds(settings.vehicleExplosionTime);
        }

        Explode();
        yield return Wait.Seconds(settings.vehicleDisappearTime);
        // ThrowWreck turned the collider on; it goes off again so that the ground can't hold the
        // wreck up while the tween takes it down. The object is destroyed once that tween
        // completes.
        m_vehicleEntity.Collision.Enabled = false;
        Transform.TweenMoveY(SunkHeight, 1).OnComplete(() => Scene.Destroy(SceneObject));
    }

    private void CatchFire()
    {
        SetPlaying(m_effectsToDisableOnDeath, false);
        SetPlaying(m_damageEffects, false);
        SetPlaying(m_deathEffects, true);
        foreach (var trail in m_trailsToDisableOnDeath)
            trail.IsEmitting = false;
        foreach (var part in m_instancedRenderersToChangeOnDeath)
        {
            // Alpha is spared: below 1 it would turn the wreck to glass.
            var tint = part.GetColor(InstancedRenderer.Tint);
            part.DOColor((tint * 0.5f).WithAlpha(tint.A), InstancedRenderer.Tint, 0.4f);
            part.DOFloat(0.5f, InstancedRenderer.Saturation, 0.4f);
        }
    }

    private void StartCountdown(float duration)
    {
        var progress = m_deathExplosionRangeProgressionSprite;
        m_deathExplosionSpriteFadeTween = m_deathExplosionRangeSprite.TweenFade(1, duration);
        progress.Color = progress.Color.WithAlpha(0.5f);
        // Linear, so that the size tells the time: half-way through the countdown the scale is
        // 0.425. Both tweens last as long as the wait in OnDeathCR, and so finish at the blast.
        m_deathExplosionSpriteScaleTween = progress
            .Transform.TweenScale(0.85f, duration)
            .From(Vector3.Zero)
            .WithEase(Ease.Linear);
        m_burningCarAudioSource = SoundManager.instance.PlaySound(
            SoundKeys.Sfx.CarBurning,
            m_vehicleEntity.PlaySoundOptions3D
        );
    }

    private void Explode()
    {
        if (
            Vector3.Distance(PlayerEntity.instance.Transform.Position, Transform.Position)
            < FeltWithinRanges * ExplosionRange
        )
        {
            CameraManager.instance.Shake(ShakePreset.Explosion);
            VibrationManager.Haptic(HapticPreset.MediumImpact);
        }

        m_deathExplosionSpriteFadeTween?.Kill();
        m_deathExplosionSpriteScaleTween?.Kill();
        m_deathExplosionRangeSprite.TweenFade(0, 0.3f);
        m_deathExplosionRangeProgressionSprite.TweenFade(0, 0.3f);
        HurtBystanders();

        SetPlaying(m_deathEffects, false);
        SetPlaying(m_explosionEffects, true);
        foreach (var wheel in m_explodingWheels)
            wheel.Explode();
        // Both sounds are asked for with the car's own source as the one to recycle, so a stop
        // after the next call could cut off the blast.
        if (m_burningCarAudioSource != null)
            m_burningCarAudioSource.Stop();
        SoundManager.instance.PlaySound(SoundKeys.Sfx.CarExplosion, m_vehicleEntity.PlaySoundOptions3D);
        ThrowWreck();
    }

    private void HurtBystanders()
    {
        var count = Physics.OverlapSphere(
            Transform.Position,
            ExplosionRange,
            m_explosionColliders,
            GameConfig.current.game.entitiesAffectedByExplosionLayer
        );

        // A car that this blast sets off at once would refill the shared buffer.
        foreach (var collider in m_explosionColliders[..count])
        {
            if (!collider.TryGet<Entity>(out var victim) || victim is PlayerEntity { isRidingVehicle: true })
                continue;

            // The damage is a share of the victim's own full health, whatever its distance from
            // the centre: 200 at a share of 0.25 gives 50.
            victim.TakeDamage(
                new Entity.DamageInfos
                {
                    entityAttacker = m_vehicleEntity,
                    entityTargeted = victim,
                    damage = (victim.MaxHealth * victim.HealthPercentLostWhenHitByExplosion, false),
                    hitPos = Transform.Position,
                    hitForce = BlastForce,
                }
            );
        }
    }

    private void ThrowWreck()
    {
        // A body is required here: Ride destroys it, and GetOut adds a new one frozen in height
        // and in two rotations. Those freezes, or the kinematic state of a power-up car, would
        // keep the wreck from being thrown up and tumbling, so both are lifted before the push.
        var wreck = m_vehicleEntity.Rb!;
        (wreck.IsKinematic, wreck.Freezes) = (false, Freeze.None);
        m_vehicleEntity.Collision.Enabled = true;
        // The centre lies 0.1 below the car's position, which gives the push an upward part even
        // with no lift. As a velocity change it ignores the body's mass.
        wreck.AddExplosionForce(
            4,
            Transform.Position + Vectors.Down * 0.1f,
            radius: 20,
            lift: 0,
            ForceKind.VelocityChange
        );
        wreck.AddTorque(Rng.Game.InsideUnitSphere * Rng.Game.Range(1f, 2f), ForceKind.VelocityChange);
    }
}
