/*
 * Reuses one bubble for different buttons: it is moved under the given parent, filled with the
 * missing amount, and animated. It starts out transparent and fades out at the end of each run, so
 * callers need not hide it.
 */
namespace Tobble.UI;

/// <summary>A bubble that floats up from a button to say how much is missing.</summary>
public sealed class CurrencyMissingWindow : Component
{
    internal RectTransform m_rectTfm = null!;
    internal RectTransform m_windowRectTfm = null!;
    internal CanvasGroup m_windowCanvasGroup = null!;
    internal CurrencyDisplay m_currencyCounter = null!;
    internal Curve m_yPosCurve = null!;
    internal Curve m_alphaCurve = null!;
    internal float m_yMaxOffset;
    internal float m_duration;
    internal Vector2 m_spawnOffset;

    private Tween? m_seq;

    public void ShowWindow(CurrencyType type, ulong missing, RectTransform parent)
    {
        m_rectTfm.SetParent(parent, keepWorldPose: false);
        m_rectTfm.AnchoredPosition = m_spawnOffset;
        m_currencyCounter.SetValueInstant(missing);
        m_currencyCounter.PlayColorAnimation(GraphicColorAnimation.AnimationType.RedLimitedCountBlink);
        AnimateWindow();
    }

    public void AnimateWindow()
    {
        // A second tap can come while the bubble is still moving, and two sequences would then
        // fight over its position and alpha.
        m_seq?.Kill();
        (m_windowRectTfm.AnchoredPosition, m_windowCanvasGroup.Alpha) = (Vector2.Zero, 1);
        // The fade is appended to the rise, so a run lasts twice m_duration. It uses the real
        // clock, because an open inventory panel sets the time scale to 0.
        m_seq = Tween
            .Sequence()
            .Append(m_windowRectTfm.TweenAnchoredY(m_yMaxOffset, m_duration).WithEase(m_yPosCurve))
            .Append(m_windowCanvasGroup.TweenFade(0, m_duration).WithEase(m_alphaCurve))
            .On(Clock.Real);
    }

    protected override void OnCreate() => m_windowCanvasGroup.Alpha = 0;
}
