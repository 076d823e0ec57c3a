/*
 * Carries an entity's health from hit to death. TakeDamage() subtracts the damage, announces the
 * new health, calls Death() at zero or below, and raises onTakeDamage last. Kill() and collisions
 * with the player's vehicle go the same way, while InstantKill() goes straight to the death
 * events. IsDead is the shared gate that makes TakeDamage(), Heal() and collisions ignore a dead
 * entity.
 */
namespace Tobble;

public partial class Entity
{
    private const float KillForce = 10;
    private const float CarHitForce = 20;

    private float m_health;

    public static event Action<DamageInfos>? onAnyEntityDeath;

    /// <summary>Comes last in a hit, so after <see cref="onDeath"/> when the hit kills.</summary>
    public event Action<DamageInfos>? onTakeDamage;
    public event Action<DamageInfos>? onDeath;

    /// <summary>With the health, which a lethal hit takes below zero, the maximum, and whether to skip animation.</summary>
    public event Action<float, float, bool>? onHealthChanged;
    public event Action? onHitByVehicle;

    public float MaxHealth { get; private set; }
    public bool IsDead { get; protected set; }
    public float Health => m_health;
    /// <summary>
    /// A fraction, not a percentage: 25 of 100 gives 0.25. MaxHealth must be above zero for it to
    /// mean anything.
    /// </summary>
    public float HealthPercent => m_health / MaxHealth;
    /// <summary>
    /// Tests for at least the maximum, because UpdateMaxHealth() can lower MaxHealth without
    /// touching the health.
    /// </summary>
    public bool IsCompleteHealed => m_health >= MaxHealth;

    public virtual void UpdateMaxHealth() => MaxHealth = Archetype.GetHealthByLevel(Level);

    public virtual void Heal(float amount, bool instant)
    {
        if (IsDead || IsCompleteHealed)
            return;
        // Capped at the maximum: 90 of 100 healed by 25 ends at 100.
        m_health = MathF.Min(MaxHealth, m_health + amount);
        onHealthChanged?.Invoke(m_health, MaxHealth, instant);
    }

    public virtual void TakeDamage(DamageInfos infos)
    {
        // Written as a negated comparison so that NaN is turned away along with zero and negative
        // amounts; NaN would otherwise spoil the health for good.
        if (IsDead || !(infos.damage.amount > 0))
            return;

        // DamageInfos is a struct, so this fills in the local copy that Death() and the events
        // receive, and the caller's own stays unchanged.
        infos.entityTargeted = this;
        m_health -= infos.damage.amount;
        // Raised before the clamp and before Death(): at 10 health a hit of 25 reports -15, with
        // IsDead still false.
        onHealthChanged?.Invoke(m_health, MaxHealth, false);
        if (m_health <= 0)
        {
            m_health = 0;
            Death(infos);
        }

        if (!infos.dontPlayFX)
        {
            m_onHitParticles.SceneObject.SetActive(true);
            m_onHitParticles.Transform.Position = infos.hitPos;
            m_onHitParticles.Play();
        }
        onTakeDamage?.Invoke(infos);
    }

    public virtual void Death(DamageInfos infos)
    {
        // Set first, so that a hit or heal set off by the steps below is ignored. Death() has no
        // such check itself and relies on TakeDamage() to come here once per life.
        IsDead = true;
        GameDatas.current.game.TryAddAKilledEntity(Archetype.Name);
        RefreshMissionTargetAvailability();
        Loot();
        RaiseDeath(infos);
        ReportKillToMissions();
    }

    /// <summary>
    /// An ordinary hit without an attacker, so it brings loot and a kill record, and does nothing
    /// to the dead.
    /// </summary>
    public void Kill() =>
        TakeDamage(
            new DamageInfos
            {
                damage = (MaxHealth, false),
                hitPos = Transform.Position,
                hitForce = KillForce,
            }
        );

    /// <summary>Dead at once, without counting as a kill: no loot, no record, no death animation.</summary>
    public virtual void InstantKill()
    {
        // The health keeps its value, and neither onHealthChanged nor onTakeDamage is raised.
        IsDead = true;
        RefreshMissionTargetAvailability();
        RaiseDeath(
            new DamageInfos
            {
                entityTargeted = this,
                damage = (MaxHealth, false),
                hitPos = Transform.Position,
                dontPlayDeathAnimations = true,
            }
        );
    }

    protected virtual void Loot()
    {
        if (Archetype.lootable == null)
            return;

        // Pedestrians have no level of their own, so their pockets keep up with the player.
        var isPedestrian = Archetype == GameAssets.current.game.pedestrianArchetype;
        var result = Archetype.GetLootByLevel(isPedestrian ? GameDatas.current.game.m_lastExpRoadLevel : Level);
        foreach (var (type, loot) in result.currencies)
            GameManager.SpawnCurrencies(type, loot.amount, Transform.Position, loot.visual);
    }

    protected virtual void OnHitByVehicle() => onHitByVehicle?.Invoke();

    protected override void OnContactBegin(Contact contact)
    {
        var player = PlayerEntity.instance;
        if (IsDead || player == null || !player.isRidingVehicle || contact.Other != player.SceneObject)
            return;
        // With the stick at rest the vehicle is not being driven, and touching it costs nothing.
        if (!InputManager.joystickInput.isMoving)
            return;

        // A share of the maximum, not of what is left: 0.5 of 200 takes 100, and 1 kills even at
        // full health.
        var share = player.CurrentVehicleUsed!.VehicleArchetype.instantKillEntityOnCollision
            ? 1
            : m_healthPercentLostWhenHitByCar;
        var sound = this is VehicleEntity or HelperNPCEntity
            ? SoundKeys.Sfx.CarDamageSelf
            : SoundKeys.Sfx.CarDamageOther;
        SoundManager.instance.PlaySound(sound, PlaySoundOptions.Default);
        // Comes before the damage, so onHitByVehicle listeners, such as a fighter dropping his
        // target, run while the entity is still alive.
        OnHitByVehicle();
        TakeDamage(
            new DamageInfos
            {
                entityAttacker = player,
                entityTargeted = this,
                damage = (MaxHealth * share, false),
                hitPos = contact.Point,
                hitForce = CarHitForce,
                dontShowDamageNumber = true,
            }
        );
    }

    private void RaiseDeath(DamageInfos infos)
    {
        // The entity's own listeners hear of the death before the global ones. The second event is
        // static, so its subscribers must detach themselves or be kept alive by it.
        onDeath?.Invoke(infos);
        onAnyEntityDeath?.Invoke(infos);
    }

    /// <summary>One hit. The attacker describes it; the victim fills itself in.</summary>
    public struct DamageInfos
    {
        public Entity? entityAttacker;
        public Entity entityTargeted;
        public (float amount, bool isCritical) damage;
        public Vector3 hitPos;
        public float hitForce;
        public bool dontPlayDeathAnimations;
        public bool dontPlayFX;
        public bool dontShowDamageNumber;
    }
}
