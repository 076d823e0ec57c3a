/*
 * The first death starts a countdown, and Tick revives the oldest of the dead each time it runs
 * out. ReviveEntity restarts it as long as others are waiting.
 */
namespace Tobble;

/// <summary>A gang that hangs around a point, and whose dead come back one at a time.</summary>
public sealed class RangedZoneSpawner : MultiZoneSpawner
{
    internal float m_range = 4;
    internal float m_spawnTimerInterval = 5;
    internal bool m_autoRespawn = true;

    /// <summary>
    /// Holds the time of the death that started the countdown or of the latest revival.
    /// </summary>
    private float m_lastTimeDied = -1;
    private bool m_isCountdownLaunched;

    public void SpawnTimerInterval(float interval) => m_spawnTimerInterval = interval;

    public override Vector3 GetRandomWorldPoint() => Transform.Position + MathHelper.RandomPosInCircle(m_range);

    public override Vector3 GetCharacterPreviewPos(Rng rng) => Transform.Position + rng.OnUnitSphere.Flat() * m_range;

    public override Entity? ReviveEntity()
    {
        var entity = base.ReviveEntity();
        // Three dead at an interval of 5 return about 5, 10 and 15 seconds after the first death.
        m_isCountdownLaunched = ToReviveEntity.Count > 0;
        m_lastTimeDied = Time.Now;
        return entity;
    }

    protected override void Tick()
    {
        if (m_autoRespawn && m_isCountdownLaunched && Time.Now > m_lastTimeDied + m_spawnTimerInterval)
            ReviveEntity();
    }

    protected override void OnEntityDeath(Entity.DamageInfos infos)
    {
        base.OnEntityDeath(infos);
        // Further deaths do not push back a running countdown, or steady killing would keep the
        // gang from returning.
        if (!m_isCountdownLaunched)
            (m_isCountdownLaunched, m_lastTimeDied) = (true, Time.Now);
    }
}
