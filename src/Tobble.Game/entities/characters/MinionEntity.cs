namespace Tobble;

/// <summary>Marks a summoned entity, and counts it from its first frame until it dies or is destroyed.</summary>
public class MinionEntity : Component
{
    public Entity linkedEntity = null!;

    private bool m_linked;

    protected override void OnBegin()
    {
        m_linked = true;
        MinionManager.OnMinionSpawn();
        linkedEntity.onDeath += OnDeath;
    }

    protected override void OnDestroyed() => Unlink();

    private void OnDeath(Entity.DamageInfos infos) => Unlink();

    private void Unlink()
    {
        if (!m_linked)
            return;
        m_linked = false;
        MinionManager.OnMinionDespawn();
    }
}
