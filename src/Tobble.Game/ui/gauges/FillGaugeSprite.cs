namespace Tobble.UI;

/// <summary>A bar that is filled by its scale, with an optional second bar that follows it on real time.</summary>
public sealed class FillGaugeSprite : Component
{
    private const float FollowDuration = 0.7f;

    internal Transform m_fill = null!;
    internal Transform? m_smoothFill;
    internal Vector3 m_fillVector = Vector3.One;

    /// <summary>Played again at each fill, since a health bar that heals is filled every frame.</summary>
    private ValueTween? m_fillTweener;

    public void Fill(float fill, bool instant)
    {
        m_fillVector.X = Maths.Clamp01(fill);
        m_fill.LocalScale = m_fillVector;
        if (m_smoothFill == null)
            return;

        if (instant)
        {
            m_fillTweener?.Kill();
            m_smoothFill.LocalScale = m_fillVector;
        }
        else
            m_fillTweener =
                m_fillTweener?.PlayAgain(m_fillVector.X)
                ?? m_smoothFill.TweenScaleX(m_fillVector.X, FollowDuration).On(Clock.Real);
    }

    protected override void OnDestroyed() => m_fillTweener?.Kill();
}
