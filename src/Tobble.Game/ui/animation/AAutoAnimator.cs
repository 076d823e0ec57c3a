namespace Tobble.UI;

/// <summary>A widget that animates every frame, and switches itself on and off with its screen.</summary>
public abstract class AAutoAnimator : UIElementComponent
{
    internal bool m_activeOnActivated = true;
    internal bool m_desactiveOnDeactivated = true;

    protected sealed override void OnActivated() { }

    protected sealed override void OnDeactivated() { }

    protected sealed override void OnCanvasParentEnabled() => Enabled |= m_activeOnActivated;

    protected sealed override void OnCanvasParentDisabled() => Enabled &= !m_desactiveOnDeactivated;
}
