/*
 * Show and Hide go through SetVisible, which switches the renderers alone, so the object and its
 * other components stay active. Reset fills the list with the renderers found in the children and
 * takes this transform as the centre.
 */
namespace Tobble;

/// <summary>The renderers of one model, shown and hidden together.</summary>
public class Visual : Component
{
    internal Transform m_center = null!;
    internal List<Renderer> m_renderers = [];
    internal ParticleSystem? m_destroyEffectTemplate;

    public Transform center => m_center;
    public IReadOnlyList<Renderer> renderers => m_renderers;

    public void Reset() => (m_renderers, m_center) = (GetAllInChildren<Renderer>(), Transform);

    public virtual void Show() => SetVisible(true);

    public virtual void Hide() => SetVisible(false);

    public virtual void SetVisible(bool visible)
    {
        foreach (var renderer in m_renderers)
            if (renderer != null)
                renderer.Enabled = visible;
    }

    public virtual void PlayDestroyEffect()
    {
        // The copy is parented to the game manager and not to this visual, so it can outlive the
        // model that it marks the end of.
        if (m_destroyEffectTemplate != null)
            Scene
                .Instantiate(
                    m_destroyEffectTemplate,
                    Transform.Position,
                    Quaternion.Identity,
                    GameManager.instance.Transform
                )
                .Play();
    }
}
