namespace Tobble;

/// <summary>A resizer of an engine camera, which can zoom or put bars around the picture.</summary>
public abstract class AViewResizer : ACameraResizer<Camera>
{
    public ResizeMode largestResizeMode;
    public ResizeMode narrowResizeMode;

    public enum ResizeMode
    {
        None,
        Crop,
        Zoom,
    }

    public override void LargestResize(float currentRatio, float targetRatio)
    {
        var share = targetRatio / currentRatio;
        if (largestResizeMode == ResizeMode.Zoom)
            Lens = Target * share;
        else if (largestResizeMode == ResizeMode.Crop)
            camera.Viewport = new Rect((1 - share) / 2, 0, share, 1);
    }

    public override void NarrowResize(float currentRatio, float targetRatio)
    {
        var share = currentRatio / targetRatio;
        if (narrowResizeMode == ResizeMode.Zoom)
            Lens = Target / share;
        else if (narrowResizeMode == ResizeMode.Crop)
            camera.Viewport = new Rect(0, (1 - share) / 2, 1, share);
    }

    public override void DefaultSize()
    {
        base.DefaultSize();
        camera.Viewport = Rect.Unit;
    }
}
