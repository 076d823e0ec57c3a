/*
 * Ties a gang member's fighting to the player's. From init to release it listens to the player's
 * target changes and damage, and takes that target or attacker as its own while it follows him and
 * has none. SelectTarget() adds its own search, but just with the player nearby, and losing him
 * drops the target.
 */
namespace Tobble;

/// <summary>A gang member, who fights only at the player's side and takes up his quarrels.</summary>
public class HelperNPCAttackingEntityPlugin : NPCAttackingEntityPlugin
{
    private PlayerEntity? m_leader;

    public HelperNPCEntity LinkedHelper => (HelperNPCEntity)m_linkedEntity;

    protected override float WeaponVolume => 0.8f;

    private bool IsFreeToJoinIn => LinkedHelper.State == HelperState.FollowPlayer && Target == null;

    public override void SelectTarget()
    {
        // Outside FollowPlayer the current target stays as it is; the drop below is for a follower
        // whose player is away.
        if (LinkedHelper.State != HelperState.FollowPlayer)
            return;
        if (LinkedHelper.IsPlayerNearby)
            base.SelectTarget();
        else
            DropTarget();
    }

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        m_leader = PlayerEntity.instance;
        m_leader.TargetingPlugin!.onTargetChanged += OnPlayerChangeTarget;
        m_leader.onTakeDamage += OnPlayerTakeDamage;
        LinkedHelper.onPlayerNotNearby += OnPlayerNotNearby;
    }

    protected override void OnPluginRelease()
    {
        base.OnPluginRelease();
        m_leader!.TargetingPlugin!.onTargetChanged -= OnPlayerChangeTarget;
        m_leader.onTakeDamage -= OnPlayerTakeDamage;
        LinkedHelper.onPlayerNotNearby -= OnPlayerNotNearby;
    }

    /// <summary>
    /// Looser than SelectTarget(): entities are gathered in states other than FollowPlayer too, so
    /// the set is already filled when following begins.
    /// </summary>
    protected override bool CanAddToNearbyEntity(Entity entity) =>
        LinkedHelper.State != HelperState.Locked && entity.IsTargetable;

    private void OnPlayerTakeDamage(Entity.DamageInfos infos)
    {
        // A gang mate's rocket hurts the player too, and is no reason to turn on him.
        var attacker = infos.entityAttacker;
        if (IsFreeToJoinIn && attacker != null && attacker.IsHostileTowards(m_leader!))
            SelectTarget(attacker);
    }

    private void OnPlayerChangeTarget(Entity? target)
    {
        if (IsFreeToJoinIn && target != null)
            SelectTarget(target);
    }

    private void OnPlayerNotNearby() => DropTarget();
}
