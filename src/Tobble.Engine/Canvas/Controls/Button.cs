/*
 * Passes a pointer click on as Clicked, and drops it while the button is not Interactable.
 */
namespace Tobble.Engine;

/// <summary>A plain button.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
