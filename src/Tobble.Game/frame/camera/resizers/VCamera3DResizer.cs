namespace Tobble;

/// <summary>Adapts a virtual camera's field of view to the screen.</summary>
public class VCamera3DResizer : ALensResizer
{
    public float targetFieldOfView = 60;
    private bool m_fOVChanged;

    public VCamera3DResizer() => (targetAspectRatio, narrowResizeMode) = (new Vector2(1242, 2208), ResizeMode.Zoom);

    protected override ref float Target => ref targetFieldOfView;
    protected override ref bool TargetChanged => ref m_fOVChanged;
    protected override float Lens
    {
        get => camera.FieldOfView;
        set => camera.FieldOfView = value;
    }

    public float GetFOV() => Target;

    public void SetFOV(float fieldOfView) => (Target, TargetChanged) = (fieldOfView, true);

    /// <summary>The first tick adapts instead.</summary>
    protected override void OnCreate() { }
}
