/*
 * Takes the graphic's colour once at creation and writes it back every tick with the curve's
 * alpha, so colours set later are overwritten.
 */
namespace Tobble.UI;

/// <summary>Makes a graphic's alpha follow a curve.</summary>
public sealed class AutoAnimateGraphicAlpha : AAutoAnimator
{
    internal Graphic m_graphic = null!;
    internal Curve m_curve = null!;

    private Color m_currentColor;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_currentColor = m_graphic.Color;
    }

    protected override void Tick() => m_graphic.Color = m_currentColor.WithAlpha(m_curve.Evaluate(Time.Real));
}
