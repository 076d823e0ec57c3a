/*
 * Switches a graphic between its two looks through either its colour or its material, never both.
 * The normal look is fixed as white or no material, so a tint or material set elsewhere on that
 * channel is overwritten.
 */
namespace Tobble.UI;

/// <summary>Greys a picture with the grey material, or with a tint.</summary>
public sealed class BlackVeilableGreyScaleImage : ABlackVeilableComponent
{
    internal Graphic m_image = null!;
    internal bool m_useCustomColorWhenBV;
    internal Color m_customBVColor = Color.Grey;

    public bool UseCustomColorWhenBV
    {
        get => m_useCustomColorWhenBV;
        set => m_useCustomColorWhenBV = value;
    }

    public override void SetBlackVeilMode(bool isBlackVeil)
    {
        if (m_useCustomColorWhenBV)
            m_image.Color = isBlackVeil ? m_customBVColor : Color.White;
        else
            m_image.Material = isBlackVeil ? GameAssets.current.ui.uiGrayScaleMat : null;
    }
}
