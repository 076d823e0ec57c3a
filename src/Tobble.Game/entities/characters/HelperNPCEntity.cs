/*
 * Ties a gang member's life to the player's. When the player's collider enters his trigger area,
 * an idle helper joins the player's follower list and moves to the following state, which is also
 * written to his save slot. From then on the player's death kills him too, and his own death sends
 * him back to idle. OnCreate and OnDestroyed add and remove the same four handlers, so they must
 * be changed together.
 */
namespace Tobble;

/// <summary>A gang member, who joins the player when he comes near, and dies with him.</summary>
public class HelperNPCEntity : NPCEntity
{
    internal TriggerRelay m_playerTriggerRelay = null!;

    private PlayerEntity? m_leader;

    public static event Action<HelperNPCEntity>? onHelperDeath;

    public event Action? onPlayerNotNearby;
    public event Action? onPlayerNearby;
    public event Action<HelperNPCEntity, HelperState>? onHelperStateChanged;

    /// <summary>His slot in the saved gang.</summary>
    public int id { get; set; }
    public HelperState State { get; private set; }
    public bool IsPlayerNearby { get; private set; }

    public void ChangeState(HelperState state)
    {
        // Keeps a repeated state from writing the slot and raising the event again.
        if (state == State)
            return;

        State = state;
        // Only FollowPlayer counts as following in the save: going from FollowPlayer to Locked
        // writes false, just as Idle does. The id must be a valid index into the slots.
        GameDatas.current.helper.slots[id].isFollowing = state == HelperState.FollowPlayer;
        onHelperStateChanged?.Invoke(this, state);
    }

    public void FollowPlayer()
    {
        PlayerEntity.instance.AddHelperFollower(this);
        ChangeState(HelperState.FollowPlayer);
    }

    public override void Death(DamageInfos infos)
    {
        // Goes first, so that the save slot no longer has him following by the time onHelperDeath
        // is raised.
        ChangeState(HelperState.Idle);
        VornakEvents.Helper(id.ToString(), VornakEvents.HelperEvent.Death);
        onHelperDeath?.Invoke(this);
        base.Death(infos);
    }

    public override bool IsValidForSelection(Entity asker) =>
        base.IsValidForSelection(asker) && IsPlayerNearby && State != HelperState.Idle;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_playerTriggerRelay.onAreaEnter += OnEntityEnter;
        m_playerTriggerRelay.onAreaExit += OnEntityExit;
        m_leader = PlayerEntity.instance;
        m_leader.onDeath += OnPlayerEntityDeath;
        GameDatas.onHelperEquipWeapon += OnWeaponEquiped;
    }

    protected override void OnDestroyed()
    {
        m_playerTriggerRelay.onAreaEnter -= OnEntityEnter;
        m_playerTriggerRelay.onAreaExit -= OnEntityExit;
        // Uses the player kept at creation, since PlayerEntity.instance may be null or another
        // player by now.
        m_leader?.onDeath -= OnPlayerEntityDeath;
        GameDatas.onHelperEquipWeapon -= OnWeaponEquiped;
        base.OnDestroyed();
    }

    protected override float GetGainHealthOverTimeValue() => GameConfig.current.game.playerHealthOverTimeAmount;

    private void OnEntityEnter(Collider other)
    {
        if (IsDead || !other.BelongsToPlayer)
            return;

        if (State == HelperState.Idle && !PlayerEntity.instance.isRidingVehicle)
            FollowPlayer();
        IsPlayerNearby = true;
        onPlayerNearby?.Invoke();
    }

    private void OnEntityExit(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;

        IsPlayerNearby = false;
        onPlayerNotNearby?.Invoke();
    }

    private void OnWeaponEquiped(int slot, string weaponKey)
    {
        if (slot == id)
            TargetingPlugin!.SetWeapon(weaponKey, -1);
    }

    private void OnPlayerEntityDeath(DamageInfos infos)
    {
        if (State != HelperState.FollowPlayer)
            return;

        // Calls Death directly, so neither the locked zone check nor a car taking the damage, both
        // in TakeDamage, can spare him.
        Death(
            new DamageInfos
            {
                entityAttacker = infos.entityAttacker,
                entityTargeted = this,
                damage = (MaxHealth, false),
                hitPos = Transform.Position + Vectors.Up,
                hitForce = infos.hitForce,
            }
        );
    }
}
