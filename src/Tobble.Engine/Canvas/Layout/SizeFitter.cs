namespace Tobble.Engine;

/// <summary>Sizes its rect to the layout group or the label on the same object.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal bool Fits(int axis) => Enabled && (axis == 0 ? FitsWidth : FitsHeight);
}
