namespace Tobble.UI;

/// <summary>Pushes one theme, and the greyed flag, to every colour changer of a widget.</summary>
public sealed class ColorChangerManager : Component
{
    public ColorChangerPreset? colorPreset;
    public List<AColorChanger> list = [];

    public void UpdateColors()
    {
        foreach (var changer in list)
            if (changer != null)
                changer.UpdateColors(colorPreset);
    }

    public void UpdateColors(bool isInteractable)
    {
        foreach (var changer in list)
            if (changer != null)
                changer.UpdateColors(colorPreset, !isInteractable);
    }
}
