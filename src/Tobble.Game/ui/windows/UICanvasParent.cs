namespace Tobble.UI;

/// <summary>Owns a canvas, switches it on and off, and tells the widgets under it.</summary>
public class UICanvasParent : Component
{
    internal Canvas m_canvas = null!;
    internal Raycaster? m_raycaster;

    public event Action? onCanvasEnabled;
    public event Action? onCanvasDisabled;

    public Canvas WindowCanvas => m_canvas;
    public Raycaster? Raycaster => m_raycaster;
    public bool CanvasEnabled => m_canvas.Enabled;

    /// <summary>Authoring: takes the canvas and the raycaster of this object, adding those that are missing.</summary>
    public virtual void CreateWindowElements()
    {
        m_canvas = Get<Canvas>() ?? SceneObject.Add<Canvas>();
        m_raycaster = Get<Raycaster>() ?? SceneObject.Add<Raycaster>();
    }

    public virtual void SetCanvasEnable(bool enable)
    {
        if (m_canvas.Enabled == enable)
            return;

        m_canvas.Enabled = enable;
        UIManager.RaiseWindowsChanged();
        if (enable)
        {
            SceneObject.SetActive(true);
            OnEnableCanvas();
        }
        else
        {
            OnDisableCanvas();
        }
    }

    protected virtual void OnEnableCanvas() => onCanvasEnabled?.Invoke();

    protected virtual void OnDisableCanvas() => onCanvasDisabled?.Invoke();
}
