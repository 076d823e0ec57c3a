namespace Tobble;

/// <summary>Adapts a virtual camera's orthographic size to the screen.</summary>
public class VCamera2DResizer : ALensResizer
{
    public float targetOrthographicSize = 5;
    private bool ortographicSizeChanged;

    public VCamera2DResizer() => targetAspectRatio = new Vector2(16, 9);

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
