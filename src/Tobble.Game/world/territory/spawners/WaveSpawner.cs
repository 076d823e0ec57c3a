namespace Tobble;

/// <summary>Holds hidden waves of entities and, once activated, sends them at the player one after another.</summary>
public sealed class WaveSpawner : EntityZoneSpawner
{
    /// <summary>Keyed by the seconds since the wave before.</summary>
    internal SerializableDictionary<float, Wave> m_waves = [];
    internal float m_spawnRange;

    private readonly Dictionary<float, List<Entity>> m_spawnedWaves = [];
    private Routine? m_wavesCR;
    private Wave? m_currentWaveSpawned;

    public SerializableDictionary<float, Wave> Waves => m_waves;

    public override Vector3 GetRandomWorldPoint() =>
        (m_currentWaveSpawned?.spawnPosition ?? Transform.Position) + MathHelper.RandomPosInCircle(m_spawnRange);

    public void Activate() => m_wavesCR = StartRoutine(WavesCR());

    protected override void Spawn()
    {
        foreach (var (delay, wave) in m_waves)
        {
            m_currentWaveSpawned = wave;
            m_spawnedWaves[delay] = [.. wave.entities.Select(SpawnAnEntity)];
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopRoutine(m_wavesCR);
    }

    private IEnumerator<Wait> WavesCR()
    {
        foreach (var delay in m_waves.Keys)
        {
            yield return Wait.Seconds(delay);
            SpawnWave(delay);
        }
    }

    private void SpawnWave(float key)
    {
        foreach (var entity in m_spawnedWaves[key])
        {
            entity.Enable();
            entity.TargetingPlugin?.SelectTarget(PlayerEntity.instance);
        }
    }

    /// <summary>Entities that come together, from one place in the world.</summary>
    public sealed class Wave
    {
        public SpawnableEntity[] entities = [];
        public Vector3 spawnPosition;
    }
}
