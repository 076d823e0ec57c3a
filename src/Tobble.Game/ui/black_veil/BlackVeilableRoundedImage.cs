/*
 * Works the veiled look out from saved normal colours each time, so repeated calls do not drift.
 * The saved fields must be filled before creation, because OnCreate in the base class already
 * writes them to the image.
 */
namespace Tobble.UI;

/// <summary>Greys the fill, the outline and the gradient of a rounded image.</summary>
public sealed class BlackVeilableRoundedImage : ABlackVeilableComponent
{
    internal RoundedImage m_image = null!;
    internal Color m_color;
    internal Color m_outlineColor;
    internal Gradient m_gradient = new();
    internal Color[] m_cornerGradientColors = [];

    /// <summary>Authoring: takes the image's present colours as its normal look.</summary>
    public void UpdateSavedColors()
    {
        (m_color, m_outlineColor) = (m_image.Color, m_image.OutlineColor);
        (m_gradient, m_cornerGradientColors) = (m_image.Gradient.Gradient, m_image.Gradient.CornerColors);
    }

    public override void SetBlackVeilMode(bool isBlackVeil)
    {
        m_image.Color = isBlackVeil ? Grey(m_color) : m_color;
        m_image.OutlineColor = isBlackVeil ? Grey(m_outlineColor) : m_outlineColor;
        // Copies the gradient settings with only the colours replaced, so the rest stays as it is.
        m_image.Gradient = m_image.Gradient with
        {
            Gradient = isBlackVeil ? m_gradient.Recolored(Grey) : m_gradient,
            CornerColors = isBlackVeil ? Array.ConvertAll(m_cornerGradientColors, Grey) : m_cornerGradientColors,
        };
    }

    /// <summary>
    /// Averages the channels and keeps the alpha: (0.9, 0.3, 0) becomes 0.4 in all three.
    /// </summary>
    private static Color Grey(Color color)
    {
        var level = (color.R + color.G + color.B) / 3;
        return new Color(level, level, level, color.A);
    }
}
