/*
 * Tracks the entities inside a trigger volume and fires at the nearest valid one. The trigger
 * events fill m_entities, and each Tick prunes it, picks a target, turns the turret and starts
 * ShootCR once the barrel is close enough and the cooldown is over. The bullet leaves along
 * m_bulletPoint, which is aimed separately from the barrel.
 */
namespace Tobble;

/// <summary>A gun on a car that picks its own targets and kills with one shot, in the player's name.</summary>
public class TurretEntityPlugin : VehicleEntityPlugin
{
    private const float AimTolerance = 5;

    internal Transform m_turret = null!;
    internal Transform m_bulletPoint = null!;
    internal float m_turretRotSpeed;
    internal float m_shootCooldown;
    internal TriggerRelay m_trigger = null!;
    internal PoolData m_bullet = null!;

    private readonly HashSet<Entity> m_entities = [];
    private bool m_onCooldown;
    private Entity? m_target;

    protected override void OnPluginInit()
    {
        m_trigger.onAreaEnter += OnTriggerRelayEnter;
        m_trigger.onAreaExit += OnTriggerRelayExit;
    }

    /// <summary>Deactivation ends the routine that would have lifted the cooldown.</summary>
    protected override void OnDeactivated() => m_onCooldown = false;

    protected override void Tick()
    {
        // A dead vehicle gets no target, so its turret swings back to rest and holds fire.
        m_target = m_vehicleEntity.IsDead ? null : SelectTarget();
        var turn = m_turretRotSpeed * Time.Delta;
        if (m_target == null)
        {
            // Rest is relative to the parent, so the turret ends up facing along with the car,
            // whichever way that points.
            m_turret.LocalRotation = Rotations.Lerp(m_turret.LocalRotation, Quaternion.Identity, turn);
            return;
        }

        var direction = m_target.Transform.Position - Transform.Position;
        m_turret.Rotation = Rotations.Lerp(m_turret.Rotation, Rotations.Look(direction), turn);
        // Points straight at a spot one unit above the target's position. The barrel's lag
        // therefore decides when a shot is fired, not where it goes.
        m_bulletPoint.LookAt(m_target.Transform.Position + Vectors.Up);
        if (!m_onCooldown && Vectors.Angle(direction, m_turret.Forward) < AimTolerance)
            StartRoutine(ShootCR(m_target));
    }

    private Entity? SelectTarget()
    {
        // The dead leave the volume without a word, and enter it anew if they come back.
        m_entities.RemoveWhere(static entity => entity == null || entity.IsDead);

        Entity? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var entity in m_entities)
        {
            if (entity.Archetype is BossArchetype || !entity.IsValidForSelection(m_vehicleEntity))
                continue;

            // Squared distances rank the same as real ones: 3 and 4 become 9 and 16, and the
            // nearer still wins.
            var distance = Vector3.DistanceSquared(entity.Transform.Position, Transform.Position);
            if (distance < bestDistance)
                (best, bestDistance) = (entity, distance);
        }
        return best;
    }

    private IEnumerator<Wait> ShootCR(Entity target)
    {
        m_onCooldown = true;
        var shell = (Bullet)ObjectsPooling.GetElement(m_bullet, m_bulletPoint.Position, m_bulletPoint.Rotation)!;
        // The damage equals the target's full health, whatever he has left, and the player is
        // passed as the shooter.
        shell.Init(
            PlayerEntity.instance,
            (target.MaxHealth, false),
            speed: 30,
            killProjectionForce: 10,
            gravityMultiplier: 10
        );
        yield return Wait.Seconds(m_shootCooldown);
        m_onCooldown = false;
    }

    private void OnTriggerRelayEnter(Collider other)
    {
        // Colliders that belong to no entity are passed over, and allies are never listed as
        // targets.
        if (
            EntityManager.TryGetEntity(other.SceneObject, out var entity)
            && entity.Faction.type != FactionData.Type.Ally
        )
            m_entities.Add(entity);
    }

    private void OnTriggerRelayExit(Collider other)
    {
        // No faction test is needed here, as removing an entity that was never listed does
        // nothing.
        if (EntityManager.TryGetEntity(other.SceneObject, out var entity))
            m_entities.Remove(entity);
    }
}
