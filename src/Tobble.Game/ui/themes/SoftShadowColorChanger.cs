/*
 * Sets one theme colour on a soft shadow, and disables the shadow when it is greyed and marked to
 * hide in that state.
 */
namespace Tobble.UI;

/// <summary>Gives a soft shadow one colour of the theme.</summary>
public sealed class SoftShadowColorChanger : AColorChanger
{
    internal SoftShadow m_softShadow = null!;
    internal ColorChangerPreset.ColorType m_colorType;

    public override void OnEditorReset()
    {
        base.OnEditorReset();
        m_softShadow ??= Require<SoftShadow>();
    }

    protected override void Apply(ColorChangerPreset preset) =>
        (m_softShadow.Enabled, m_softShadow.Color) = (IsShown, Themed(m_softShadow.Color, m_colorType));
}
