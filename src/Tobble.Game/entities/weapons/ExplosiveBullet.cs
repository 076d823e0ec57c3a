namespace Tobble;

/// <summary>A rocket, whose blast hurts everyone in it but the shooter, friends included.</summary>
public class ExplosiveBullet : Bullet
{
    internal float m_explosionRadius;
    internal ParticleSystem m_explosionPS = null!;
    internal float m_explositonPositionYOffset;

    protected override void OnTriggerBegin(Collider other)
    {
        // A rocket that enters two colliders in one step has already gone off at the first.
        if (!SceneObject.ActiveSelf || PassesThrough(other))
            return;

        base.OnTriggerBegin(other);
        Explosion();
        Discard();
    }

    private bool PassesThrough(Collider other)
    {
        if (!other.TryGet<Entity>(out var entity))
            return false;

        var assets = GameAssets.current.game;
        return entity == m_shooter
            || (
                m_shooter is PlayerEntity
                && (entity.Faction == assets.playerFaction || entity.Faction == assets.helperFaction)
            );
    }

    private void Explosion()
    {
        var centre = Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, m_explosionRadius, m_targetedLayers))
            if (collider.TryGet<Entity>(out var victim) && victim != m_shooter)
                Hurt(victim, centre.WithY(m_explositonPositionYOffset));

        m_explosionPS.Transform.SetParent(null);
        m_explosionPS.Transform.SetPositionAndRotation(centre, Quaternion.Identity);
        m_explosionPS.Play();
    }
}
