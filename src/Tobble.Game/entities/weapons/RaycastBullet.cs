namespace Tobble;

/// <summary>A bullet that hurts the first enemy ahead of it, passes through friends, and stops at walls.</summary>
public class RaycastBullet : Bullet
{
    private const float RayLength = 1;

    protected override void PhysicsTick()
    {
        base.PhysicsTick();
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, RayLength, m_targetedLayers))
            return;

        var struck = hit.Collider.SceneObject;
        if (struck.Layer != EntityLayers.Characters)
        {
            Discard();
            return;
        }
        if (!EntityManager.TryGetEntity(struck, out var victim) || !m_shooter.IsHostileTowards(victim))
            return;

        PlayHitFeedback();
        if (victim is PlayerEntity { isRidingVehicle: true })
            SoundManager.instance.PlaySound(SoundKeys.Sfx.CarBulletDamage);
        Hurt(victim, hit.Point);
        Discard();
    }
}
