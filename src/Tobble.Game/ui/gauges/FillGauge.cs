namespace Tobble.UI;

/// <summary>A bar that jumps to its fill, with an optional second bar that follows it on game time.</summary>
public sealed class FillGauge : Component
{
    private const float FollowDuration = 0.7f;

    internal Image m_fill = null!;
    internal Image? m_smoothFill;

    /// <summary>Played again at each fill, since a gauge that fills while the player stands by is filled every frame.</summary>
    private ValueTween? m_fillTweener;

    public void Fill(float fill, bool instant)
    {
        m_fill.FillAmount = fill;
        if (m_smoothFill == null)
            return;

        if (instant)
        {
            m_fillTweener?.Kill();
            m_smoothFill.FillAmount = fill;
        }
        else
            m_fillTweener =
                m_fillTweener?.PlayAgain(Maths.Clamp01(fill)) ?? m_smoothFill.TweenFill(fill, FollowDuration);
    }

    protected override void OnDestroyed() => m_fillTweener?.Kill();
}
