namespace Tobble.UI;

/// <summary>Colours one part of a widget from a theme. It applies nothing until it is asked to.</summary>
public abstract class AColorChanger : Component
{
    internal bool m_isBlackVeil;
    internal bool m_hiddenInBlackVeil;
    internal bool m_preserveAlpha;
    internal ColorChangerPreset? m_colorPreset;

    public bool IsBlackVeil => m_isBlackVeil;

    protected bool IsShown => !(m_isBlackVeil && m_hiddenInBlackVeil);

    public void UpdateColors(ColorChangerPreset? preset, bool isBlackVeil)
    {
        m_isBlackVeil = isBlackVeil;
        UpdateColors(preset);
    }

    public void UpdateColors(ColorChangerPreset? preset)
    {
        m_colorPreset = preset;
        UpdateColors();
    }

    public void UpdateColors()
    {
        if (m_colorPreset != null)
            Apply(m_colorPreset);
    }

    public Color GetNewColorWithAlpha(Color newColor, float alpha) =>
        m_preserveAlpha ? newColor.WithAlpha(alpha) : newColor;

    /// <summary>Authoring: writes the part's present colours back into the theme.</summary>
    public virtual void SaveColorToPreset() { }

    /// <summary>Authoring: fills the empty references from this object and the manager above it.</summary>
    public virtual void OnEditorReset() =>
        m_colorPreset ??= GetInParents<ColorChangerManager>(includeInactive: true)?.colorPreset;

    protected abstract void Apply(ColorChangerPreset preset);

    /// <summary>What the theme makes of a colour.</summary>
    protected Color Themed(Color current, ColorChangerPreset.ColorType type) =>
        m_colorPreset == null ? current : GetNewColorWithAlpha(m_colorPreset.GetColor(type, m_isBlackVeil), current.A);
}
