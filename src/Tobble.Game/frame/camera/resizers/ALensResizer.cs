namespace Tobble;

/// <summary>A resizer of a virtual camera, which can only zoom.</summary>
public abstract class ALensResizer : ACameraResizer<VirtualCamera>
{
    public ResizeMode largestResizeMode;
    public ResizeMode narrowResizeMode;

    public enum ResizeMode
    {
        None,
        Zoom,
    }

    public override void LargestResize(float currentRatio, float targetRatio)
    {
        if (largestResizeMode == ResizeMode.Zoom)
            Lens = Target * targetRatio / currentRatio;
    }

    public override void NarrowResize(float currentRatio, float targetRatio)
    {
        if (narrowResizeMode == ResizeMode.Zoom)
            Lens = Target * targetRatio / currentRatio;
    }
}
