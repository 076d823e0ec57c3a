/*
 * Adds what the game's own characters need: protection while their zone is locked, a body that
 * sinks after death, and a place in a car. While he rides, he is a child of the vehicle with his
 * collider off, and GetOutOfVehicle undoes both.
 */
namespace Tobble;

/// <summary>A character steered by the game: safe while his turf is locked, and sinking away once dead.</summary>
public class NPCEntity : HumanoidEntity
{
    private const float SunkHeight = -10;
    private const float SinkDuration = 5;

    private Tween? m_movementTween;

    public override void TakeDamage(DamageInfos infos)
    {
        if (!IsInLockedZone)
            base.TakeDamage(infos);
    }

    public override void Death(DamageInfos infos)
    {
        m_movementTween = Transform
            .TweenMoveY(SunkHeight, SinkDuration)
            .WithEase(Ease.InExpo)
            .WithDelay(GameConfig.current.game.timeBeforeNPCBodyDisapear);
        base.Death(infos);

        // A boss's death is reported as a win whoever caused it, while EntityKilled needs the
        // player as attacker; a boss killed by the player gives both.
        if (Archetype is BossArchetype)
            VornakEvents.BossFight(Archetype.Name, VornakEvents.BossEvent.Win);
        if (infos.entityAttacker is PlayerEntity)
            VornakEvents.EntityKilled(this);
    }

    public override void SetCurrentVehicle(VehicleEntity vehicle)
    {
        base.SetCurrentVehicle(vehicle);
        Transform.SetParent(vehicle.Transform);
        Transform.Position = vehicle.Transform.Position;
        m_collisionCollider.Enabled = false;
    }

    public override void GetOutOfVehicle()
    {
        base.GetOutOfVehicle();
        Transform.SetParent(DefaultParent);
        m_collisionCollider.Enabled = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The sinking may still be waiting or running, and must not go on moving a destroyed
        // transform.
        m_movementTween?.Kill();
    }
}
