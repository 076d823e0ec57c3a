/*
 * Runs one joined sequence on the real clock for the banner's height and the optional title's
 * position, replacing the sequence of the call before.
 */
namespace Tobble.UI;

/// <summary>Opens and closes a wide banner by its height, while its title slides in and out.</summary>
public sealed class BannerAnimation : Component
{
    internal RectTransform m_bannerRectTfm = null!;
    internal Vector2 m_bannerVisibleSizeDelta = new(2600, 200);
    internal RectTransform? m_titleRectTfm;
    internal Vector2 m_titleHiddenOffset = new(0, -150);
    internal float m_duration = 0.4f;

    private Tween? m_seq;

    public void SetVisible(bool visible, float? duration = null)
    {
        // Without this, an opening and a closing sequence would both write the banner's size.
        m_seq?.Kill();
        var length = duration ?? m_duration;
        m_seq = Tween
            .Sequence()
            .Join(
                m_bannerRectTfm
                    .TweenSizeDelta(visible ? m_bannerVisibleSizeDelta : m_bannerVisibleSizeDelta.WithY(0), length)
                    .WithEase(Ease.InOutQuad)
            )
            .Join(m_titleRectTfm?.TweenAnchoredPosition(visible ? Vector2.Zero : m_titleHiddenOffset, length))
            .On(Clock.Real)
            .WhileAlive(this);
        // A zero length is completed here, so that the end pose is applied within the call.
        if (length == 0)
            m_seq.Complete();
    }
}
