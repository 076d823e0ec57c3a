/*
 * Explode grows the visual to a scale of 1.3, and when that tween completes Burst hides it and
 * plays the particles.
 */
namespace Tobble;

/// <summary>A prop that swells and bursts on demand.</summary>
public sealed class ExplodingObject : Component
{
    public const float SwellTime = 0.3f;

    internal SceneObject m_visual = null!;
    internal ParticleSystem m_explodingPS = null!;

    public void Explode() => m_visual.Transform.TweenScale(1.3f, SwellTime).WithEase(Ease.InExpo).OnComplete(Burst);

    private void Burst()
    {
        m_visual.SetActive(false);
        m_explodingPS.Play();
    }
}
