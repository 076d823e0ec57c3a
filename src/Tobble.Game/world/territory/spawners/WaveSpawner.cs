namespace Tobble;

/// <summary>Holds hidden waves of entities and, once activated, sends them at the player one after another.</summary>
public sealed class WaveSpawner : EntityZoneSpawner
{
    /// <summary>Keyed by the seconds since the wave before.</summary>
    internal SerializableDictionary<float, Wave> m_waves = [];
    internal float m_spawnRange;

    /// <summary>What nobody of a wave may be put down in, beside the others of his wave.</summary>
    internal LayerMask m_blockers;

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
            List<Entity> spawned = [.. wave.entities.Select(SpawnAnEntity)];
            StandApart(spawned, wave.spawnPosition);
            m_spawnedWaves[delay] = spawned;
        }
    }

    /// <summary>
    /// Moves those who come in together onto spots of their own about where they come in, each clear of the blockers
    /// and of the others by <see cref="Gap"/>: the nearest spot with room on rings <see cref="RingStep"/> apart. One
    /// for whom no spot within <see cref="Reach"/> has room keeps the spot drawn for him.
    /// </summary>
    private void StandApart(List<Entity> wave, Vector3 origin)
    {
        var taken = new List<(Vector3 At, float Radius)>(wave.Count);
        foreach (var entity in wave)
        {
            var radius = (entity as HumanoidEntity)?.CollisionCollider.Radius ?? 0.5f;
            if (FreeSpot(origin, radius, taken) is { } spot)
                entity.Transform.Position = entity.ResetPosition = spot;
            taken.Add((entity.Transform.Position, radius));
        }
    }

    /// <summary>A hand's breadth.</summary>
    private const float Gap = 0.1f;

    private const float RingStep = 0.5f;
    private const float Reach = 3;

    private Vector3? FreeSpot(Vector3 origin, float radius, List<(Vector3 At, float Radius)> taken)
    {
        for (var ring = 0f; ring <= Reach; ring += RingStep)
        {
            var turns = ring == 0 ? 1 : (int)MathF.Ceiling(MathF.Tau * ring / RingStep);
            for (var turn = 0; turn < turns; turn++)
            {
                var spot = origin + Rotations.Yaw(turn * 360f / turns).Rotate(Vectors.Forward * ring);
                if (IsFree(spot, radius, taken))
                    return spot;
            }
        }
        return null;
    }

    private bool IsFree(Vector3 spot, float radius, List<(Vector3 At, float Radius)> taken)
    {
        foreach (var (at, other) in taken)
            if (Vector3.DistanceSquared(at.Flat(), spot.Flat()) < MathF.Pow(radius + other + Gap, 2))
                return false;
        if (
            !Navigation.TrySample(spot, out var near, 0.1f)
            || Vector3.DistanceSquared(near.Flat(), spot.Flat()) > 0.01f
        )
            return false;
        foreach (var blocker in Physics.OverlapSphere(spot + Vectors.Up, radius + Gap, m_blockers))
            if (!blocker.IsTrigger)
                return false;
        return true;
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
