/*
 * Works out the wanted fill, outline and gradient of a rounded image from the theme. Apply writes
 * them to the image and ColorDontMatch compares them with what it shows, both using the same Fill,
 * Outline and GradientFrom. SaveColorToPreset goes the other way. Parts whose change flag is off
 * keep the image's own values.
 */
using static Tobble.UI.ColorChangerPreset;

namespace Tobble.UI;

/// <summary>Colours the fill, the outline and the gradient of a rounded image from the theme.</summary>
public sealed class RoundedImageColorChanger : AColorChanger
{
    internal RoundedImage m_roundedImg = null!;
    internal Mask? m_mask;
    internal ColorType m_mainColorType;
    internal bool m_changeOutlineColor = true;
    internal ColorType m_outlineColorType;
    internal bool m_changeGradientColor;
    internal bool m_changeCornerGradientColors = true;
    internal GradientType m_gradientType;
    internal ColorType m_topLeftColor;
    internal ColorType m_topRightColor;
    internal ColorType m_BottomLeftColor;
    internal ColorType m_BottomRightColor;

    /// <summary>
    /// The order must match CornerColors, because saving and comparing pair the two by position.
    /// </summary>
    private ColorType[] CornerTypes => [m_topLeftColor, m_topRightColor, m_BottomLeftColor, m_BottomRightColor];

    /// <summary>A gradient is drawn untinted.</summary>
    private Color Fill =>
        m_changeGradientColor
            ? GetNewColorWithAlpha(Color.White, m_roundedImg.Alpha)
            : Themed(m_roundedImg.Color, m_mainColorType);

    private Color Outline =>
        m_changeOutlineColor ? Themed(m_roundedImg.OutlineColor, m_outlineColorType) : m_roundedImg.OutlineColor;

    public bool ColorDontMatch()
    {
        if (m_colorPreset == null)
            return false;

        // With the gradient flag off, GradientFrom returns the image's own effect, so only fill
        // and outline can differ. Corner colours are compared by content, since GradientFrom
        // builds a new array.
        var (shown, wanted) = (m_roundedImg.Gradient, GradientFrom(m_colorPreset));
        return m_roundedImg.Color != Fill
            || m_roundedImg.OutlineColor != Outline
            || shown.Gradient != wanted.Gradient
            || !shown.CornerColors.SequenceEqual(wanted.CornerColors);
    }

    public override void SaveColorToPreset()
    {
        if (m_colorPreset == null)
            return;

        if (m_changeOutlineColor)
            m_colorPreset.SaveColor(m_outlineColorType, m_roundedImg.OutlineColor, m_isBlackVeil);
        // In gradient mode the fill is just white, so it is not saved as a theme colour.
        if (!m_changeGradientColor)
        {
            m_colorPreset.SaveColor(m_mainColorType, m_roundedImg.Color, m_isBlackVeil);
            return;
        }

        m_colorPreset.SaveGradient(m_gradientType, m_roundedImg.Gradient.Gradient, m_isBlackVeil);
        // Where two corners share a colour type, the later corner overwrites the earlier one in
        // the theme.
        if (m_changeCornerGradientColors)
            foreach (var (type, color) in CornerTypes.Zip(m_roundedImg.Gradient.CornerColors))
                m_colorPreset.SaveColor(type, color, m_isBlackVeil);
    }

    public override void OnEditorReset() => m_roundedImg ??= Require<RoundedImage>();

    protected override void Apply(ColorChangerPreset preset)
    {
        // Enabled follows the greyed state, but the colours are written even while the image is
        // hidden, so they are up to date when it returns.
        m_roundedImg.Enabled = IsShown;
        (m_roundedImg.Color, m_roundedImg.OutlineColor, m_roundedImg.Gradient) = (Fill, Outline, GradientFrom(preset));
        // Applies whether or not the image is shown, and is skipped when no mask is set.
        m_mask?.Enabled = true;
    }

    private GradientEffect GradientFrom(ColorChangerPreset preset)
    {
        if (!m_changeGradientColor)
            return m_roundedImg.Gradient;

        // The with expression makes a copy, so ColorDontMatch can call this without altering the
        // image.
        var effect = m_roundedImg.Gradient with { Gradient = preset.GetGradient(m_gradientType, m_isBlackVeil) };
        return m_changeCornerGradientColors
            ? effect with
            {
                CornerColors = Array.ConvertAll(CornerTypes, type => preset.GetColor(type, m_isBlackVeil)),
            }
            : effect;
    }
}
