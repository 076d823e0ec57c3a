namespace Tobble.UI;

/// <summary>Greys a graphic by swapping between two colours.</summary>
public sealed class BlackVeilableCustomColor : ABlackVeilableComponent
{
    internal Graphic m_image = null!;
    internal Color m_activeColor = Color.White;
    internal Color m_bvColor = Color.Grey;

    public override void SetBlackVeilMode(bool isBlackVeil) => m_image.Color = isBlackVeil ? m_bvColor : m_activeColor;
}
