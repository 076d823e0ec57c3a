namespace Tobble;

/// <summary>One entity, standing where the spawner does.</summary>
public sealed class SingleEntitySpawner : EntityZoneSpawner
{
    internal SpawnableEntity m_entity;

    protected override void OnBegin()
    {
        respawnPosition = Transform.Position;
        base.OnBegin();
    }

    protected override void Spawn() => SpawnAnEntity(m_entity);
}
