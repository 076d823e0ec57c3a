namespace Tobble;

/// <summary>Spawns a list of entities, led by the world's boss if it says so.</summary>
public class MultiZoneSpawner : EntityZoneSpawner
{
    internal bool m_spawnBoss;
    internal SpawnableEntity[] m_entitiesToSpawn = [];

    protected override void Spawn()
    {
        var world = GameManager.instance.WorldAsset;
        if (m_spawnBoss)
            SpawnAnEntity(world.bossArchetype!, world.bossLevel, 0, world.bossWeapon);
        foreach (var entry in m_entitiesToSpawn)
            SpawnAnEntity(entry);
    }

    protected override Quaternion GetRotation() => Rotations.Yaw(Rng.Game.Range(0f, 359f));
}
