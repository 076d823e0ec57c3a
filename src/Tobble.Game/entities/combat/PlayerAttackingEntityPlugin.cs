/*
 * Chooses the player's target afresh at every physics step instead of on volume events, and runs
 * his critical hits and knocks. A knock takes two stages: PhysicsTick() remembers a victim in
 * m_entityTragetedByKnocking and raises onKnockableNearby, and the skin's onKnock later calls
 * TryKnock(), which lands the blow. The remembered victim blocks further searches until the blow,
 * a vehicle ride or the player's death clears it.
 */
namespace Tobble;

/// <summary>The player's auto-aim: the closest target at every step, critical hits, and knocking people over.</summary>
public partial class PlayerAttackingEntityPlugin : AttackingEntityPlugin
{
    public static readonly MissionEvent onWeaponMissionEquiped = new(ContextType.Weapon);

    private const float KnockReach = 2.5f;

    private Entity? m_entityTragetedByKnocking;

    public event Action? onKnockableNearby;

    protected override bool ChoosesOnVolumeEvents => false;

    /// <summary>Refused while a power-up weapon is held; the saved weapon comes back when that ends.</summary>
    public override void SetWeapon(WeaponData? weapon, int weaponLevel, bool isPowerUp = false)
    {
        // A power-up weapon passes the same test, so with a weapon in hand it must be set before
        // isPowerUpWeaponEquiped turns true. Empty hands accept any weapon.
        if (equipedWeapon == null || !PowerUpManager.isPowerUpWeaponEquiped)
            base.SetWeapon(weapon, weaponLevel, isPowerUp);
    }

    public override (float amount, bool isCritical) GetDamageValue()
    {
        var settings = GameConfig.current.game;
        // The multiplier has a floor of 1, so a critical hit is no weaker than a plain one: 10
        // damage becomes 15 at 1.5, and stays 10 at 0.5.
        var isCritical =
            Rng.Game.Value
            <= settings.playerCriticalRate.AtLevel(GameAssets.current.game.playerCriticalUpgrade.GetCurrentLevel());
        return (
            base.GetDamageValue().amount * (isCritical ? MathF.Max(settings.playerCriticalMultiplier, 1) : 1),
            isCritical
        );
    }

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        // The ring starts invisible, and at the same saturation that TintSelector() gives for a
        // target out of range.
        m_selector.LocalScale = Vector3.Zero;
        m_selectorInstRdr.SetFloat(InstancedRenderer.Saturation, 0);
        Owner.HumanoidSkinEntityPlugin.onKnock += TryKnock;
    }

    protected override void OnPluginRelease()
    {
        m_selectorScaleTween?.Kill();
        m_attackRangeTween?.Kill();
        Owner.HumanoidSkinEntityPlugin.onKnock -= TryKnock;
        base.OnPluginRelease();
    }

    protected override void PhysicsTick()
    {
        // Both branches are cheap to repeat, because SelectTarget(Entity) ignores a target that
        // has not changed.
        if (m_nearbyEntities.Count == 0 || Owner.IsDead)
            DropTarget();
        else
            SelectTarget();

        if (m_entityTragetedByKnocking == null && InputManager.joystickInput.isMoving && !Owner.isRidingVehicle)
            LookForKnock();
    }

    protected override void OnTakeDamage(Entity.DamageInfos infos)
    {
        base.OnTakeDamage(infos);
        if (equipedWeapon is { Data.useBullets: false })
            VibrationManager.Haptic(HapticPreset.MediumImpact);
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        base.OnSelfDeath(infos);
        TryRemoveCameraTarget();
        m_entityTragetedByKnocking = null;
    }

    protected override void TryTriggerEquipedWeapon()
    {
        // With the setting on, the weapon is triggered only while the stick is at rest.
        if (!GameConfig.current.game.releaseInputToTriggerWeapon || !InputManager.joystickInput.isMoving)
            base.TryTriggerEquipedWeapon();
    }

    protected override void SetCurrentWeapon(Weapon weapon, bool isPowerUp = false)
    {
        base.SetCurrentWeapon(weapon, isPowerUp);
        // A power-up weapon is not saved, so the player's data keeps naming the weapon to return
        // to. The mission event below is sent for both kinds.
        if (!isPowerUp)
            GameDatas.current.player.SetCurrentPlayerWeapon(weapon.Data.saveKey);
        onWeaponMissionEquiped.Invoke(new WeaponContext { amount = 1, weaponData = weapon.Data });
    }

    private void LookForKnock()
    {
        foreach (var candidate in m_nearbyEntities)
        {
            if (
                candidate == null
                || candidate is not HumanoidEntity { IsDead: false, HumanoidArchetype.isKnockable: true }
            )
                continue;
            if (DistanceTo(candidate) > GameConfig.current.game.minDistanceToKnockEntities)
                continue;

            m_entityTragetedByKnocking = candidate;
            onKnockableNearby?.Invoke();
        }
    }

    private void TryKnock()
    {
        var victim = m_entityTragetedByKnocking;
        // Cleared before the tests, so a blow that misses also makes room for the next search. The
        // distance is measured again because both may have moved since the victim was noted.
        m_entityTragetedByKnocking = null;
        if (victim == null || DistanceTo(victim) > KnockReach)
            return;

        // Infinite damage passes the check for more than zero in Entity.TakeDamage() and kills at
        // any health; a victim who has died meanwhile is ignored there.
        victim.TakeDamage(
            new Entity.DamageInfos
            {
                entityAttacker = Owner,
                damage = (float.PositiveInfinity, false),
                hitPos = victim.Transform.Position + Vectors.Up,
                hitForce = GameConfig.current.game.playerKnockForce,
                dontShowDamageNumber = true,
            }
        );
        equipedWeapon!.Data.feedbackOnKnock?.Play(FeedbackFlags.Everything);
        PlayerEntity.MakePedestriansFlee(Transform.Position);
    }

    private float DistanceTo(Entity entity) => Vector3.Distance(entity.Transform.Position, Transform.Position);
}
