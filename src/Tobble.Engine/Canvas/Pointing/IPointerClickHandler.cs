namespace Tobble.Engine;

/// <summary>Hears a press that began and ended on or below its object, after the release.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
