namespace Tobble.Engine;

/// <summary>A component that has a say in a layout, which is worked out again when it comes or goes.</summary>
public abstract class LayoutComponent : CanvasComponent
{
    protected override void OnActivated() => Layouts.MarkDirty(Transform);

    protected override void OnDeactivated() => Layouts.MarkDirty(Transform);

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsCreated)
            Layouts.MarkDirty(Transform);
    }
}
