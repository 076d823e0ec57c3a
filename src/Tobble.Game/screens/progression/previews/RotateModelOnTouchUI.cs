/*
 * Turns drags over a UI element into rotation of the transform that its user puts in targetTfm,
 * and reports the start and end of a touch.
 */
namespace Tobble.UI;

/// <summary>Turns a model as a finger is dragged over its picture.</summary>
public sealed class RotateModelOnTouchUI : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Transform? targetTfm;
    public Vector3 xInputRotSpeed = new(0, -10, 0);
    public Vector3 yInputRotSpeed;

    private bool m_isTouched;

    public event Action<bool>? onTouchStatusChanged;

    public bool IsTouched => m_isTouched;

    public void OnPointerDown(PointerEvent pointer) => SetTouched(true);

    public void OnPointerUp(PointerEvent pointer) => SetTouched(false);

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isTouched || targetTfm == null)
            return;

        // A Delta.X of 20 in a frame of 0.02 s turns the model by -10 * 20 * 0.02 = -4 about Y.
        // Vertical drags do nothing while yInputRotSpeed is zero.
        targetTfm.Rotate(xInputRotSpeed * (pointer.Delta.X * Time.RealDelta));
        targetTfm.Rotate(yInputRotSpeed * (pointer.Delta.Y * Time.RealDelta));
    }

    private void SetTouched(bool isTouched)
    {
        m_isTouched = isTouched;
        onTouchStatusChanged?.Invoke(isTouched);
    }
}
