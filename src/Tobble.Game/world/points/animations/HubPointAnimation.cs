namespace Tobble;

/// <summary>The life of a shop front: what moves when the player uses the shop and when he leaves.</summary>
public class HubPointAnimation : Component
{
    internal Interactable m_interactable = null!;

    protected virtual void OnInterract() { }

    protected virtual void OnExit() { }

    protected override void OnCreate()
    {
        m_interactable.onInteract += OnInterract;
        m_interactable.onExit += OnExit;
    }

    protected override void OnDestroyed()
    {
        m_interactable.onInteract -= OnInterract;
        m_interactable.onExit -= OnExit;
    }
}
