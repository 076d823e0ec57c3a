namespace Tobble;

/// <summary>Adapts an engine camera's field of view to the screen.</summary>
public class Camera3DResizer : AViewResizer
{
    public float targetFieldOfView = 60;

    protected override float Target
    {
        get => targetFieldOfView;
        set => targetFieldOfView = value;
    }
    protected override float Lens
    {
        get => camera.FieldOfView;
        set => camera.FieldOfView = value;
    }

    public float GetFOV() => Target;

    public void SetFOV(float fieldOfView) => (Target, TargetChanged) = (fieldOfView, true);
}
