/*
 * Adds to an entity the body of a walking character: a collider, an optional aura, falls, rides
 * and slow healing. A hit by a vehicle lays him down with his collider off until GetUpCR stands
 * him up, and m_haveFallen marks that span. While he rides, damage goes to the vehicle instead of
 * him. Each Tick short of full health runs TryHealOverTime, whose delay starts again whenever he
 * takes damage himself.
 */
namespace Tobble;

/// <summary>A walking character, who can be run over, ride in cars and heal out of combat.</summary>
public class HumanoidEntity : Entity
{
    private const float GetUpDelay = 2.5f;

    internal HumanoidSkinEntityPlugin m_humanoidSkinEntityPlugin = null!;
    internal ParticleSystem? m_sparklePs;
    internal CapsuleCollider m_collisionCollider = null!;

    private bool m_haveFallen;
    private float m_healthOverTimeTimer;
    private Routine? m_getupCR;

    public event Action<VehicleEntity>? onVehicleRide;
    public event Action? onVehicleExit;

    public HumanoidSkinEntityPlugin HumanoidSkinEntityPlugin => m_humanoidSkinEntityPlugin;
    public CapsuleCollider CollisionCollider => m_collisionCollider;
    public HumanoidEntityArchetype HumanoidArchetype => (HumanoidEntityArchetype)Archetype;
    public bool HaveFallen => m_haveFallen;
    public VehicleEntity? CurrentVehicleUsed { get; private set; }
    public bool isRidingVehicle => CurrentVehicleUsed != null;
    public bool isHostile => Faction.canBeHostile;

    public override void Reset() => m_collisionCollider = Require<CapsuleCollider>();

    public override void Init(
        FactionData faction,
        EntityArchetype archetype,
        EntityAnchor? anchor,
        int level,
        int weaponLevel = 0,
        WeaponData? weapon = null
    )
    {
        base.Init(faction, archetype, anchor, level, weaponLevel, weapon);

        // The null check keeps a repeated Init from adding a second aura; the one already there is
        // just recoloured and shown or hidden.
        if (m_sparklePs == null && HumanoidArchetype is { hasAura: true, auraParticleSystemGO: { } aura })
        {
            m_sparklePs = Scene.Instantiate(aura, Transform).Require<ParticleSystem>();
            m_sparklePs.Transform.LocalPosition = Vector3.Zero;
        }
        m_sparklePs?.StartColor = HumanoidArchetype.auraColor;
        ShowAura(HumanoidArchetype.hasAura);
    }

    public override void TakeDamage(DamageInfos infos)
    {
        if (this is PlayerEntity && FadeManager.isFading)
            return;
        if (CurrentVehicleUsed != null)
        {
            // The car takes the hit in his place, and his healing delay isn't restarted.
            CurrentVehicleUsed.TakeDamage(infos);
            return;
        }

        base.TakeDamage(infos);
        m_healthOverTimeTimer = GameConfig.current.game.gainHealthAfter;
    }

    public override void Death(DamageInfos infos)
    {
        m_collisionCollider.Enabled = false;
        ShowAura(false);
        base.Death(infos);
    }

    public override void Revive()
    {
        m_collisionCollider.Enabled = true;
        base.Revive();
        ShowAura(HumanoidArchetype.hasAura);
    }

    /// <summary>Someone in a car is only worth attacking if he carries a gun.</summary>
    public override bool IsValidForSelection(Entity asker) =>
        base.IsValidForSelection(asker) && (!isRidingVehicle || TargetingPlugin!.equipedWeapon!.Data.useBullets);

    public virtual void SetCurrentVehicle(VehicleEntity vehicle)
    {
        CurrentVehicleUsed = vehicle;
        onVehicleRide?.Invoke(vehicle);
    }

    public virtual void GetOutOfVehicle()
    {
        CurrentVehicleUsed = null;
        onVehicleExit?.Invoke();
    }

    protected override void OnActivated()
    {
        // Someone activated while lying down is put on his feet at once, without the RaiseGetUp
        // that ends GetUpCR.
        if (m_haveFallen)
            StandUp();
        base.OnActivated();
    }

    protected override void Tick()
    {
        if (!IsCompleteHealed)
            TryHealOverTime();
    }

    protected override void OnHitByVehicle()
    {
        // A second hit while he lies there neither restarts the delay nor reaches the base class.
        if (m_haveFallen)
            return;

        m_haveFallen = true;
        m_collisionCollider.Enabled = false;
        StopRoutine(m_getupCR);
        m_getupCR = StartRoutine(GetUpCR());
        base.OnHitByVehicle();
    }

    protected virtual IEnumerator<Wait> GetUpCR()
    {
        yield return Wait.Seconds(GetUpDelay);
        // Comes before the event, so that its listeners find HaveFallen already false.
        StandUp();
        RaiseGetUp();
    }

    protected virtual void TryHealOverTime()
    {
        // Lying down or having a target halts the countdown as well as the healing, and what is
        // left of the delay stays for later.
        if (m_haveFallen || (TargetingPlugin != null && TargetingPlugin.Target != null))
            return;

        // The delay must run out before any health comes back. After it, a share of 0.1 with a
        // maximum of 200 gives 0.4 health in a frame of 0.02 real seconds.
        if (m_healthOverTimeTimer > 0)
            m_healthOverTimeTimer -= Time.RealDelta;
        else
            Heal(GetGainHealthOverTimeValue() * MaxHealth * Time.RealDelta, instant: false);
    }

    /// <summary>The share of the maximum health that comes back in a real second.</summary>
    protected virtual float GetGainHealthOverTimeValue() => GameConfig.current.game.npcHealthOverTimeAmount;

    private void StandUp()
    {
        // A solid corpse would stop and dent the next car.
        m_collisionCollider.Enabled = !IsDead;
        m_haveFallen = false;
    }

    private void ShowAura(bool isShown)
    {
        if (m_sparklePs != null)
            m_sparklePs.SceneObject.SetActive(isShown);
    }
}
