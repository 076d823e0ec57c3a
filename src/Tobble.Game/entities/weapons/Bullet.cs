/*
 * Carries the shooter, damage and forces of one shot from Init to the hit. Init launches the
 * bullet along its forward axis, so the bullet must be placed and aimed beforehand. Subclasses
 * decide what counts as a hit, and then call PlayHitFeedback, Hurt and Discard. As bullets are
 * reused, each flight needs its own Init.
 */
namespace Tobble;

/// <summary>A pooled projectile. By itself it only flies and sounds; its kinds do the harm.</summary>
public class Bullet : PoolElement
{
    internal Body m_rb = null!;
    internal LayerMask m_targetedLayers;
    internal Feedback? m_feedbackOnHit;
    internal PlaySoundOptions m_playSoundOptions3D = PlaySoundOptions.ThreeDimensional;

    private (float amount, bool isCritical) m_damage;
    private float m_gravityMultiplier;
    private float m_killProjectionForce;

    public Feedback? FeedbackOnHit => m_feedbackOnHit;
    public PlaySoundOptions PlaySoundOptions3D => m_playSoundOptions3D;

    protected Entity m_shooter { get; private set; } = null!;

    public void Init(
        Entity shooter,
        (float amount, bool isCritical) damage,
        float speed,
        float killProjectionForce = 1,
        float gravityMultiplier = 0
    )
    {
        m_rb.AddForce(Transform.Forward * speed, ForceKind.Impulse);
        (m_shooter, m_damage) = (shooter, damage);
        (m_gravityMultiplier, m_killProjectionForce) = (gravityMultiplier, killProjectionForce);
    }

    public override void Discard()
    {
        // The impulse in Init adds to whatever velocity the body has, so a bullet returned to the
        // pool while moving would start its next flight too fast or askew.
        m_rb.Velocity = m_rb.AngularVelocity = Vector3.Zero;
        base.Discard();
    }

    protected override void PhysicsTick()
    {
        // Applied again at each physics step, so the pull builds up over the flight. The default
        // of 0 adds none.
        if (m_gravityMultiplier > 0)
            m_rb.AddForce(Vectors.Down * m_gravityMultiplier);
    }

    protected override void OnTriggerBegin(Collider other) => PlayHitFeedback();

    protected void PlayHitFeedback()
    {
        m_playSoundOptions3D.Location = Transform.Position;
        m_feedbackOnHit?.Play(m_playSoundOptions3D, m_shooter.FeedbackChannels);
    }

    /// <summary>
    /// Applies the damage without asking who the victim is, so the caller must first rule out the
    /// shooter and friends.
    /// </summary>
    protected void Hurt(Entity victim, Vector3 hitPos) =>
        victim.TakeDamage(
            new Entity.DamageInfos
            {
                entityAttacker = m_shooter,
                damage = m_damage,
                hitPos = hitPos,
                hitForce = m_killProjectionForce,
            }
        );
}
