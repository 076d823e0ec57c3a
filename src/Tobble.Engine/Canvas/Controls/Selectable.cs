namespace Tobble.Engine;

/// <summary>The base of controls. It hears nothing below a canvas group that is not interactable.</summary>
public abstract class Selectable : CanvasComponent, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether every canvas group above is interactable.</summary>
    public bool GroupsAllowInteraction
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
                if (level.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return true;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
