/*
 * Holds a wheel still, with its body kinematic and its collider off, until Explode detaches it and
 * hands it to physics. Explode reads the position of m_source, which must be set by then.
 */
namespace Tobble;

/// <summary>A wheel that a blast can throw off its car.</summary>
public class VehicleWheel : Component
{
    private const float LyingTime = 8;

    internal Body m_rigidbody = null!;
    internal Collider m_collider = null!;
    internal MeshRenderer m_meshFilter = null!;
    internal ParticleSystem m_trailEffect = null!;

    /// <summary>What the wheel flies away from.</summary>
    internal Transform m_source = null!;

    public void SetMesh(Mesh mesh) => m_meshFilter.Mesh = mesh;

    public void Explode()
    {
        // One unit from the wheel towards the source, so the distance to the source does not
        // weaken the push.
        var blast = Transform.Position + (m_source.Position - Transform.Position).Normalized();
        Transform.SetParent(null);
        (m_rigidbody.IsKinematic, m_collider.Enabled) = (false, true);
        m_trailEffect.Play();
        m_rigidbody.AddExplosionForce(
            Rng.Game.Range(7f, 26f),
            blast,
            radius: 7,
            Rng.Game.Range(0f, 2f),
            ForceKind.Impulse
        );
        // The wheel lies for 8 s, shrinks for 1 s, and is then destroyed.
        Transform.TweenScale(0, 1).WithDelay(LyingTime).OnComplete(() => Scene.Destroy(SceneObject));
    }

    protected override void OnCreate()
    {
        (m_rigidbody.IsKinematic, m_collider.Enabled) = (true, false);
        m_trailEffect.Stop();
    }
}
