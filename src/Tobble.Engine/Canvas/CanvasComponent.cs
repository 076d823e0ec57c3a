namespace Tobble.Engine;

/// <summary>A component that sits on a rect.</summary>
public abstract class CanvasComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => GetInParents<Canvas>(includeInactive: true);
}
