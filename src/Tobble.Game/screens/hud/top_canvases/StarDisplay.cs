/*
 * Animates one star between lit and unlit. ShowCount gives each star of a row its state through
 * SetStarState, which puts the star in its starting pose with ResetToState and then builds an
 * Arrive or Fall sequence on top. The sequence in m_animSeq is killed by the next reset. Blinking
 * works apart from this, on the alpha of a canvas group, so it can run over either state.
 */
namespace Tobble.UI;

/// <summary>One wanted star, which slams into its slot and tumbles out of it.</summary>
public sealed class StarDisplay : Component
{
    private const float LitBackScale = 1.7f;
    private const float Beat = 0.5f;

    internal LayoutElement m_layout = null!;
    internal Vector2 m_layoutFocusedOnSize;
    internal Vector2 m_layoutFocusedOffSize;
    internal Image m_backBlackImg = null!;
    internal Image m_starFxImg = null!;
    internal Image m_starImg = null!;
    internal CanvasGroup m_starImgCanvasGroup = null!;
    internal RectTransformAnimation m_starRectTfmAnim = null!;
    internal RectTransformAnimation m_BackRectTfmAnim = null!;
    internal float m_arrivingStarScale = 5;
    internal float m_scalingUpFxScale = 8;
    internal float m_whiteAddFxMaxAlpha = 0.8f;
    internal Color m_clearWhite = Color.White.WithAlpha(0);
    internal Vector2 m_fallStarPos;
    internal Vector3 m_fallStarRot;
    internal bool m_doLoopBounce = true;
    internal bool m_keepDefaultLayoutSize;

    private Tween? m_animSeq;
    private Tween? m_blinkTween;
    private bool m_currentStateIsEnabled;

    public bool IsEnabled => m_currentStateIsEnabled;

    private RectTransform Star => m_starImg.RectTransform;

    /// <summary>Lights the first stars of a row. Only the one that changed moves, unless all go out together.</summary>
    public static void ShowCount(StarDisplay[] stars, int previous, int count, bool animate)
    {
        // Index of the star that moves. Going from 2 to 3 gives 2, the star being lit; going from
        // 3 to 2 also gives 2, the star going out. In a jump from 1 to 3, star 1 lights without
        // animation and star 2 arrives. At a count of 0 each star still lit falls.
        var changed = count > previous ? count - 1 : count;
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetStarState(i < count, animate && (count == 0 ? stars[i].IsEnabled : i == changed));
    }

    public void SetStarState(bool enabled, bool animate)
    {
        // Without animation the state is applied even when unchanged, which is how callers cut a
        // running animation short and return the star to rest.
        if (animate && m_currentStateIsEnabled == enabled)
            return;

        m_currentStateIsEnabled = enabled;
        // An animated change starts from the opposite pose, so the tweens have a distance to
        // cover. A star about to light is first made large and clear.
        ResetToState(animate ? !enabled : enabled);
        if (!animate)
            return;

        // The slot is resized first, and what Arrive joins runs along with it, while what Fall
        // appends waits for it to end.
        var sequence = Tween.Sequence().WithDelay(Beat).WhileAlive(this).Append(ResizeSlot(m_layoutFocusedOnSize));
        m_animSeq = enabled ? Arrive(sequence) : Fall(sequence);
    }

    public void ResetToState(bool resetToStarEnabled)
    {
        // Killed before the pose is written, or the old tweens would go on to overwrite it.
        m_animSeq?.Kill();
        SetPulsing(false);
        m_starRectTfmAnim.ResetAllOneShotAnimation();
        m_BackRectTfmAnim.ResetAllOneShotAnimation();

        (Star.AnchoredPosition, Star.LocalRotation) = (Vector2.Zero, Quaternion.Identity);
        (m_starFxImg.Color, m_starFxImg.Transform.LocalScale) = (m_clearWhite, Vector3.One);
        // The slot gets the unfocused size for a lit star too. After an arrival it keeps the
        // focused size until the next reset.
        m_layout.PreferredSize = m_layoutFocusedOffSize;
        Star.LocalScale = new Vector3(resetToStarEnabled ? 1 : m_arrivingStarScale);
        m_backBlackImg.Transform.LocalScale = new Vector3(resetToStarEnabled ? LitBackScale : 1);
        m_starImg.Color = resetToStarEnabled ? Color.White : m_clearWhite;
    }

    public void SetBlink(bool blink)
    {
        m_blinkTween?.Kill();
        // A killed fade can stop at any alpha, so full alpha is restored whether the blinking ends
        // or starts anew.
        m_starImgCanvasGroup.Alpha = 1;
        if (blink)
            m_blinkTween = m_starImgCanvasGroup
                .TweenFade(0, 0.3f)
                .WithEase(Ease.Linear)
                .WithLoops(-1, LoopKind.Yoyo)
                .On(Clock.Real);
    }

    public void OnStarArrivedFx()
    {
        m_starRectTfmAnim.DoPunchScale();
        m_BackRectTfmAnim.DoPunchScale();
        if (m_doLoopBounce)
            SetPulsing(true);
    }

    /// <summary>
    /// After the half-second delay the star shrinks into place in 0.5 s while its back grows. Then
    /// the flash, clear until now, is set to its peak alpha and spreads for 1 s as it fades: 2 s in
    /// all.
    /// </summary>
    private TweenSequence Arrive(TweenSequence sequence) =>
        sequence
            .Join(m_backBlackImg.Transform.TweenScale(LitBackScale, Beat))
            .Join(Star.TweenScale(1, Beat).WithEase(Ease.InQuart).OnComplete(OnStarArrivedFx))
            .Join(m_starImg.TweenFade(1, 0.25f).WithEase(Ease.Linear))
            .AppendCallback(() => m_starFxImg.Alpha = m_whiteAddFxMaxAlpha)
            .Append(m_starFxImg.Transform.TweenScale(m_scalingUpFxScale, 1))
            .Join(m_starFxImg.TweenFade(0, 1).WithEase(Ease.Linear));

    /// <summary>
    /// After the delay and the slot's resize, the star drops for 1 s, then its back and slot shrink
    /// together for 0.5 s: 2.5 s in all.
    /// </summary>
    private TweenSequence Fall(TweenSequence sequence) =>
        sequence
            .Append(Star.TweenAnchoredPosition(m_fallStarPos, 1).WithEase(Ease.InQuad))
            .Join(Star.TweenLocalRotate(m_fallStarRot, 1, RotateKind.Beyond360).WithEase(Ease.InQuad))
            .Join(m_starImg.TweenFade(0, 1).WithEase(Ease.InQuart))
            .Append(m_backBlackImg.Transform.TweenScale(1, Beat))
            .Join(ResizeSlot(m_layoutFocusedOffSize));

    /// <summary>
    /// A null leaves the slot out of the animation, though ResetToState still sets its size.
    /// </summary>
    private ValueTween? ResizeSlot(Vector2 size) =>
        m_keepDefaultLayoutSize ? null : m_layout.TweenPreferredSize(size, Beat);

    private void SetPulsing(bool isPulsing)
    {
        m_starRectTfmAnim.SetScaleLoopActive(isPulsing);
        m_BackRectTfmAnim.SetScaleLoopActive(isPulsing);
    }
}
