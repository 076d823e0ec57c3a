namespace Tobble.Engine;

/// <summary>Hears a press on a graphic on or below its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
