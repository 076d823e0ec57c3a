/*
 * Sets one theme colour on a graphic, and disables the graphic when it is greyed and marked to
 * hide in that state.
 */
namespace Tobble.UI;

/// <summary>Gives an image or a text one colour of the theme.</summary>
public sealed class GraphicColorChanger : AColorChanger
{
    internal Graphic m_img = null!;
    internal ColorChangerPreset.ColorType m_colorType;

    /// <summary>
    /// Without a theme, Themed returns the present colour, so this is false.
    /// </summary>
    public bool ColorDontMatch() => m_img.Color != Themed(m_img.Color, m_colorType);

    public override void SaveColorToPreset() => m_colorPreset?.SaveColor(m_colorType, m_img.Color, m_isBlackVeil);

    public override void OnEditorReset()
    {
        base.OnEditorReset();
        m_img ??= Require<Graphic>();
    }

    protected override void Apply(ColorChangerPreset preset) =>
        (m_img.Enabled, m_img.Color) = (IsShown, Themed(m_img.Color, m_colorType));
}
