namespace Tobble.Engine;

/// <summary>Hears the wheel over a graphic on or below its object. The delta is in notches.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
