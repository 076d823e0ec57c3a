namespace Tobble;

/// <summary>One part of an entity's behaviour, on the same object, which hears of the entity's life.</summary>
public class EntityPlugin : Component
{
    /// <summary>Set when the entity is initialised, which is after this component's creation.</summary>
    protected Entity m_linkedEntity { get; private set; } = null!;

    protected bool IsLinked => m_linkedEntity is not null;

    public virtual void Reset() { }

    public void LinkPlugin(Entity? entity)
    {
        m_linkedEntity = entity!;
        if (entity == null)
        {
            Enabled = false;
            return;
        }

        entity.onDeath += OnSelfDeath;
        entity.onTakeDamage += OnTakeDamage;
        entity.onRevive += OnSelfRevive;
        if (entity is HumanoidEntity humanoid)
        {
            humanoid.onVehicleRide += OnVehicleRide;
            humanoid.onVehicleExit += OnVehicleExit;
        }
        OnPluginInit();
    }

    protected override void OnDestroyed()
    {
        if (!IsLinked)
            return;

        m_linkedEntity.onDeath -= OnSelfDeath;
        m_linkedEntity.onTakeDamage -= OnTakeDamage;
        m_linkedEntity.onRevive -= OnSelfRevive;
        if (m_linkedEntity is HumanoidEntity humanoid)
        {
            humanoid.onVehicleRide -= OnVehicleRide;
            humanoid.onVehicleExit -= OnVehicleExit;
        }
        OnPluginRelease();
    }

    protected virtual void OnPluginInit() { }

    /// <summary>Undoes <see cref="OnPluginInit"/> at destruction. A plugin that was never linked is spared it.</summary>
    protected virtual void OnPluginRelease() { }

    protected virtual void OnSelfRevive() { }

    protected virtual void OnSelfDeath(Entity.DamageInfos infos) { }

    protected virtual void OnTakeDamage(Entity.DamageInfos infos) { }

    protected virtual void OnVehicleRide(VehicleEntity vehicle) { }

    protected virtual void OnVehicleExit() { }
}
