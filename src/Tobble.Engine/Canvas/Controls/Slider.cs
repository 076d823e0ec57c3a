/*
 * Turns a press or drag along a track into a value from 0 to 1, which the setter shows on the fill
 * and handle before it tells listeners.
 */
namespace Tobble.Engine;

/// <summary>A value from 0 to 1 that is dragged along the width of its rect.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    /// <summary>Its anchors are moved along its parent.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            // Compares after clamping, so setting 1.4 while at 1 raises no event.
            if (field == Maths.Clamp01(value))
                return;
            field = Maths.Clamp01(value);
            Show();
            ValueChanged?.Invoke(field);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured there too:
        // on a track from -50 to 50, a local x of 25 gives 0.75.
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (Interactable && track.TryScreenToLocal(pointer.Position, pointer.Camera, out var local))
            Value = Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, local.X);
    }

    protected override void OnActivated() => Show();

    private void Show()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMin.WithX(Value);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(Value);
    }
}
