namespace Tobble;

/// <summary>Adapts an engine camera's orthographic size to the screen.</summary>
public class Camera2DResizer : AViewResizer
{
    public float targetOrthographicSize = 5;
    private bool ortographicSizeChanged;

    protected override ref float Target => ref targetOrthographicSize;
    protected override ref bool TargetChanged => ref ortographicSizeChanged;
    protected override float Lens
    {
        get => camera.OrthographicSize;
        set => camera.OrthographicSize = value;
    }

    public float GetOrtographicSize() => Target;

    public void SetOrtographicSize(float ortographicSize) => (Target, TargetChanged) = (ortographicSize, true);
}
