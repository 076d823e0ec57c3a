namespace Tobble.UI;

/// <summary>An overlay that shows and hides through one animator, apart from panels and popups.</summary>
public abstract class AUITopCanvas : UICanvasParent
{
    internal ARectTransformVisibility m_rectVisbility = null!;
    internal bool m_visibleAtStart = true;
    internal bool m_setCanvasEnableWithVisibility;

    /// <summary>The visibility last asked for.</summary>
    public bool Visible => m_visible;

    protected bool m_visible { get; set; }

    public override void CreateWindowElements() => m_canvas = Get<Canvas>() ?? SceneObject.Add<Canvas>();

    public virtual void OnLoad() { }

    public virtual void OnRegister()
    {
        if (m_visibleAtStart)
            SetVisible(true, 0);
        else
            ResetToHiddenState();
    }

    public virtual void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinishAction = null)
    {
        PrepareCanvas(visible);
        m_rectVisbility.SetVisible(visible, duration, delay, onFinishAction);
    }

    public virtual void ResetToHiddenState() => m_rectVisbility.SetVisible(false, 0);

    public virtual void DisableCanvas()
    {
        m_rectVisbility.ClearTweenFinishAction();
        SetCanvasEnable(false);
    }

    /// <summary>Everything that a change of visibility does but for moving the animator.</summary>
    protected void PrepareCanvas(bool visible)
    {
        m_visible = visible;
        if (visible)
            SceneObject.SetActive(true);
        if (!m_setCanvasEnableWithVisibility)
            return;

        // A hide that was instant or cut short never finished, and must not switch the canvas off after a show.
        m_rectVisbility.onTweenFinishAction -= DisableCanvas;
        if (visible)
            SetCanvasEnable(true);
        else
            m_rectVisbility.onTweenFinishAction += DisableCanvas;
    }
}
