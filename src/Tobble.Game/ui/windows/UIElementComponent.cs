namespace Tobble.UI;

/// <summary>A widget that hears when it comes into and goes out of view, by its screen or by its own activation.</summary>
public class UIElementComponent : Component
{
    internal UICanvasParent? m_canvasParent;

    public UICanvasParent? CanvasParent => m_canvasParent ??= GetInParents<UICanvasParent>(includeInactive: true);

    protected override void OnCreate()
    {
        if (CanvasParent is not { } parent)
            return;

        parent.onCanvasEnabled += OnCanvasParentEnabled;
        parent.onCanvasDisabled += OnCanvasParentDisabled;
    }

    protected override void OnDestroyed()
    {
        if (m_canvasParent is null)
            return;

        m_canvasParent.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent.onCanvasDisabled -= OnCanvasParentDisabled;
    }

    protected override void OnActivated() => OnCanvasParentEnabled();

    protected override void OnDeactivated() => OnCanvasParentDisabled();

    protected virtual void OnCanvasParentEnabled() { }

    protected virtual void OnCanvasParentDisabled() { }
}
