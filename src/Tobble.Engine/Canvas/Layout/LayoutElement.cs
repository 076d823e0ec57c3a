namespace Tobble.Engine;

/// <summary>Tells a layout group what size its object wants. Below zero, the object keeps the size it has.</summary>
public sealed class LayoutElement : LayoutComponent
{
    public Vector2 PreferredSize
    {
        get;
        set => Change(ref field, value);
    } = new(-1);

    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }
}
