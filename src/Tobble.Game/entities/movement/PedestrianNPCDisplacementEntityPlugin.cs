/*
 * Sends a pedestrian about his spawner, or along the circulatory path when his anchor is no
 * EntityZoneSpawner, and makes him flee when damage is reported at that spawner or violence breaks
 * out within fleeingAreaRange.
 */
namespace Tobble;

/// <summary>A pedestrian's walk: along the pavements or about his spawner, and away from violence.</summary>
public class PedestrianNPCDisplacementEntityPlugin : NPCDisplacementEntityPlugin
{
    private EntityZoneSpawner? Spawner => m_linkedEntity.Anchor as EntityZoneSpawner;

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        Spawner?.onAnyEntityInAnchorTakeDamage += OnAnyEntityTakeDamage;
        PlayerEntity.onMakePedestrianFlee += OnViolence;
    }

    protected override void OnPluginRelease()
    {
        base.OnPluginRelease();
        Spawner?.onAnyEntityInAnchorTakeDamage -= OnAnyEntityTakeDamage;
        PlayerEntity.onMakePedestrianFlee -= OnViolence;
    }

    protected override void CheckDisplacementContext()
    {
        if (Spawner != null)
            StartWalkingOnAnchor();
        else
            StartWalkingOnZoneCirculatory();
    }

    protected virtual void OnAnyEntityTakeDamage(Entity.DamageInfos infos) => StartFleeing(infos);

    private void OnViolence(Vector3 position)
    {
        // The event is static and reaches inactive pedestrians too, hence the first check. The
        // default damage names no one as hit, so StartFleeing runs without the hit-stun delay.
        if (
            IsActiveAndEnabled
            && Vector3.Distance(position, Transform.Position) <= GameConfig.current.game.fleeingAreaRange
        )
            StartFleeing(default);
    }
}
