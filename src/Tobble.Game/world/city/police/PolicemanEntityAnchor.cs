/*
 * Fills one pool of disabled policemen per strategy at the start, then moves them between the
 * pools and the streets instead of spawning more. Tick sends them out while the current strategy
 * has fewer than its minimum, and a change of wanted level starts a routine that calls higher
 * ranks back one by one. Ranks count from 0 and wanted levels from 1. A policeman is listed under
 * his rank as either waiting or active, and ReturnToPool is the way back after a death or a
 * recall.
 */
namespace Tobble;

/// <summary>A zone's precinct: hidden pools of policemen, sent out by wanted level and called back as it falls.</summary>
public sealed class PolicemanEntityAnchor : EntityAnchor
{
    private const int HighestRetiredRank = 3;

    internal float m_spawnTimerInterval;
    internal int m_nbOfPolicemanInPoolByLevel = 10;

    private readonly Dictionary<int, List<PoliceNPCEntity>> m_spawnedPoliceman = [];
    private readonly Dictionary<int, List<PoliceNPCEntity>> m_activePoliceman = [];
    private float m_spawnTimer;

    private static WorldAsset.PoliceStrategy[] PoliceStrategies =>
        GameManager.instance.WorldAsset.policeStrategies ?? [];
    /// <summary>
    /// Level 1 uses strategy 0, and levels past the last strategy use the last one. With no
    /// strategies Math.Clamp would throw, which is why OnBegin switches the anchor off in that
    /// case.
    /// </summary>
    private static int m_currentPoliceStrategyID =>
        Math.Clamp(PoliceManager.wantedLevel - 1, 0, PoliceStrategies.Length - 1);
    private static WorldAsset.PoliceStrategy CurrentPoliceStrategy => PoliceStrategies[m_currentPoliceStrategyID];

    /// <summary>
    /// The anchor has no area of its own and needs a linked zone before its first spawn.
    /// </summary>
    public override Vector3 GetRandomWorldPoint() => LinkedZone!.GetRandomWorldPoint();

    public override bool IsPointInsideAnchor(Vector3 position) => LinkedZone!.IsPointInsideZone(position);

    protected override void OnBegin()
    {
        if (PoliceStrategies.Length == 0 || !GameManager.instance.WorldAsset.hasWantedMechanic)
        {
            Enabled = false;
            return;
        }

        foreach (var (rank, strategy) in PoliceStrategies.Index())
        {
            (m_spawnedPoliceman[rank], m_activePoliceman[rank]) = ([], []);
            // The length test keeps Pick away from an empty array. Such a rank still has its two
            // lists, so lookups by rank succeed and find nobody to send.
            for (var i = 0; i < m_nbOfPolicemanInPoolByLevel && strategy.spawnablePoliceman.Length > 0; i++)
                m_spawnedPoliceman[rank].Add(PopulatePoliceman(Rng.Game.Pick(strategy.spawnablePoliceman), rank));
        }
        PoliceManager.onWantedLevelChanged += ResetPoliceStrategy;
    }

    protected override void Tick()
    {
        // Otherwise at most one policeman goes out per tick, until the minimum is reached or the
        // pool is empty.
        if (PoliceManager.wantedLevel == 0 || m_spawnTimer > 0)
            m_spawnTimer -= Time.Delta;
        else if (m_activePoliceman[m_currentPoliceStrategyID].Count < CurrentPoliceStrategy.minPoliceman)
            ActivatePoliceman(m_currentPoliceStrategyID);
    }

    protected override void OnDestroyed() => PoliceManager.onWantedLevelChanged -= ResetPoliceStrategy;

    private PoliceNPCEntity PopulatePoliceman(Policeman unit, int rank)
    {
        var policeman = (PoliceNPCEntity)
            EntityManager.SpawnEntity(
                unit.humanoidEntityArchetype,
                this,
                PlayerEntity.instance.Level,
                GameAssets.current.game.policeFaction,
                GetRandomWorldPoint(),
                weaponData: unit.weaponData
            );
        policeman.weaponLevelOffset = unit.weaponLevelOffset;
        policeman.policemanRank = rank;
        policeman.Disable();
        // Subscribed once at creation; doing it on each activation would stack up handlers on a
        // reused policeman.
        policeman.onDeath += OnPoliceEntityDeath;
        m_spawnTimer = m_spawnTimerInterval;
        return policeman;
    }

    private void ActivatePoliceman(int policeStrategyId)
    {
        // Matches only a pool with someone in it. The first is taken and returning ones join the
        // end, so the longest waiting goes next.
        if (m_spawnedPoliceman[policeStrategyId] is not [var policeman, ..] pool)
            return;

        policeman.Transform.Position = GetRandomWorldPoint();
        policeman.Enable();
        // The player may have gained levels since the pool was filled.
        policeman.SetLevel(PlayerEntity.instance.Level);
        m_activePoliceman[policeStrategyId].Add(policeman);
        pool.RemoveAt(0);
    }

    private void OnPoliceEntityDeath(Entity.DamageInfos infos)
    {
        var policeman = (PoliceNPCEntity)infos.entityTargeted!;
        // A stopped element ignores chunk notices, so loading or unloading no longer switches the
        // dead policeman's object on or off.
        policeman.EnableInChunkElement?.IsStopped = true;
        ReturnToPool(policeman);
    }

    private bool ReturnToPool(PoliceNPCEntity policeman)
    {
        // Remove tells whether he was active, which keeps a policeman from entering the pool
        // twice.
        var wasActive = m_activePoliceman[policeman.policemanRank].Remove(policeman);
        if (wasActive)
            m_spawnedPoliceman[policeman.policemanRank].Add(policeman);
        return wasActive;
    }

    private void ResetPoliceStrategy(int newWantedLevel, bool animateUI)
    {
        // The routine is only started on an object that is active in the scene.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ResetPoliceStrategyCR(newWantedLevel));
    }

    private IEnumerator<Wait> ResetPoliceStrategyCR(int wantedLevel)
    {
        // Capped by the number of strategies, since ranks beyond it have no lists: three
        // strategies give 2.
        var lastRank = Math.Min(HighestRetiredRank, PoliceStrategies.Length - 1);
        for (var rank = Math.Max(m_currentPoliceStrategyID, wantedLevel + 1); rank <= lastRank; rank++)
            // A copy, since policemen die and arrive during the waits.
            foreach (var policeman in m_activePoliceman[rank].ToArray())
            {
                // Anyone destroyed or killed during an earlier wait is passed over without a
                // delay.
                if (policeman == null || !ReturnToPool(policeman))
                    continue;
                policeman.Disable();
                yield return Wait.Seconds(GameConfig.current.game.killCopsDelayOnResetStrategy);
            }
    }

    /// <summary>One kind of unit that a police strategy may send.</summary>
    public record struct Policeman(
        HumanoidEntityArchetype humanoidEntityArchetype,
        WeaponData weaponData,
        int weaponLevelOffset = 0
    );
}
