namespace Tobble;

/// <summary>Adapts an engine camera's field of view to the screen.</summary>
public class Camera3DResizer : AViewResizer
{
    public float targetFieldOfView = 60;
    private bool m_fOVChanged;

    protected override ref float Target => ref targetFieldOfView;
    protected override ref bool TargetChanged => ref m_fOVChanged;
    protected override float Lens
    {
        get => camera.FieldOfView;
        set => camera.FieldOfView = value;
    }

    public float GetFOV() => Target;

    public void SetFOV(float fieldOfView) => (Target, TargetChanged) = (fieldOfView, true);
}
