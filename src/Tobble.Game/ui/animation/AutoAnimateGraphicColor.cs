namespace Tobble.UI;

/// <summary>Blinks a graphic between two colours along a curve.</summary>
public sealed class AutoAnimateGraphicColor : AAutoAnimator
{
    internal Graphic m_graphic = null!;
    internal Curve m_curve = null!;

    /// <summary>The default colour, then the blink colour.</summary>
    internal Color[] m_colors = [Color.White, Color.White];

    internal float m_speed = 2;

    public void SetDefaultColor(Color color) => m_colors[0] = color;

    public void SetBlinkColor(Color color) => m_colors[1] = color;

    public void ApplyColorIndex(int index) => m_graphic.Color = m_colors[index];

    public void SaveCurrentColorToIndex(int index) => m_colors[index] = m_graphic.Color;

    protected override void Tick() =>
        m_graphic.Color = Color.Lerp(m_colors[0], m_colors[1], m_curve.Evaluate(Time.Real * m_speed));
}
