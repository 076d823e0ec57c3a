/*
 * Turns the current drilling state into what the player sees: ground colours, corner scale, two
 * animators and the drilling particles. RefreshFeedbacks runs once from OnCreate and then from
 * UpdateAreaState whenever the state changes, and it leaves the colours to RecolourGround. The
 * state, cast to int, is the index into the three arrays, so their order must follow
 * DrillingAreaState. The running tweens are kept in fields so that a new change can kill them
 * first.
 */
namespace Tobble;

public sealed partial class Vault
{
    private const float RecolourTime = 0.3f;

    internal Animator m_drillAnimator = null!;
    internal RectTransformAnimation m_drillAnimation = null!;
    internal ParticleSystem m_drillingPS = null!;
    internal Animator m_fillGaugeAnimator = null!;
    internal Transform m_groundParentTfm = null!;
    internal Transform m_cornerPivotTfm = null!;
    internal SpriteRenderer[] m_cornerSpriteRdrArray = [];
    internal SpriteRenderer m_zoneSpriteRdr = null!;
    internal RoundedImage m_circularFillRoundedImg = null!;

    // Each of these has one entry for every state of the drilling area.
    internal float[] m_whenInsideCornerScaleArray = [1, 0.8f, 0.9f];
    internal Color[] m_cornerColorIdleActiveLocked = [];
    internal Color[] m_zoneColorIdleActiveLocked = [];

    private TweenSequence? m_cornerColorSeq;
    private Tween? m_zoneColorTween;
    private Tween? m_cornerScaleTween;

    private void RefreshFeedbacks()
    {
        // Stopped before the early return below, so that leaving Drilling ends the particles and
        // only that state starts them again.
        m_drillingPS.Stop();
        RecolourGround((int)m_currentDrillingAreaState);
        m_cornerScaleTween?.Kill();
        m_cornerScaleTween = m_cornerPivotTfm
            .TweenScale(m_whenInsideCornerScaleArray[(int)m_currentDrillingAreaState], RecolourTime)
            .On(Clock.Real);

        var isDrilling = m_currentDrillingAreaState == DrillingAreaState.Drilling;
        m_drillAnimator.SetBool("active", isDrilling);
        m_fillGaugeAnimator.SetBool("active", isDrilling);
        if (!isDrilling)
            return;
        m_drillAnimation.DoPunchScale();
        m_drillingPS.Play();
    }

    private void RecolourGround(int state)
    {
        var cornerColor = m_cornerColorIdleActiveLocked[state];
        m_cornerColorSeq?.Kill();
        m_cornerColorSeq = Tween.Sequence().On(Clock.Real).WhileAlive(this);
        foreach (var corner in m_cornerSpriteRdrArray)
            m_cornerColorSeq.Join(Recolour(corner, cornerColor));
        m_cornerColorSeq.Join(m_circularFillRoundedImg.TweenColor(cornerColor, RecolourTime).WithEase(Ease.Linear));

        m_zoneColorTween?.Kill();
        m_zoneColorTween = Recolour(m_zoneSpriteRdr, m_zoneColorIdleActiveLocked[state]);
    }

    /// <summary>
    /// Starts from the sprite's present colour, so a change that cuts off a running one goes on
    /// from where it stopped instead of jumping.
    /// </summary>
    private static Tween Recolour(SpriteRenderer sprite, Color to) =>
        Tween
            .Value(sprite.Color, to, RecolourTime, color => sprite.Color = color)
            .WithEase(Ease.Linear)
            .WhileAlive(sprite);
}
