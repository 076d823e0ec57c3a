namespace Tobble;

/// <summary>Adapts an engine camera's orthographic size to the screen.</summary>
public class Camera2DResizer : AViewResizer
{
    public float targetOrthographicSize = 5;

    protected override float Target
    {
        get => targetOrthographicSize;
        set => targetOrthographicSize = value;
    }
    protected override float Lens
    {
        get => camera.OrthographicSize;
        set => camera.OrthographicSize = value;
    }

    public float GetOrtographicSize() => Target;

    public void SetOrtographicSize(float ortographicSize) => (Target, TargetChanged) = (ortographicSize, true);
}
