namespace Tobble.UI;

public sealed partial class ExpRoadPanel
{
    private const float GradientFadeDuration = 0.3f;

    /// <summary>Its anchored Y serves as the position of a camera over the road.</summary>
    internal RectTransform m_contentRectTfm = null!;

    internal ScrollView m_scrollRect = null!;
    internal Image[] m_bottomGradientImgArray = [];
    internal TobbleButton m_focusBtn = null!;
    internal RectTransform m_focusArrowRectTfm = null!;
    internal float m_camOffSet = 500;

    /// <summary>
    /// The offset in a window wider than it is high, whose shorter view needs the player's place lower to show the
    /// rank that comes next above it; 0 keeps the one offset.
    /// </summary>
    internal float m_wideCamOffSet;
    internal float m_camAnimationDuration = 1;
    internal Curve m_camAnimationEaseCurve = null!;
    internal float m_currentLineOffsetMaxToFocus = 200;

    private float m_targetCamPosY;

    /// <summary>The offset that the content was last placed with.</summary>
    private float m_placedCamOffset = float.NaN;
    private int m_currentRankAtCamIndex;
    private float m_lastContentYPos;
    private Tween? m_camPosTween;
    private Tween? m_bottomGradientTween;

    public static event Action? onScrollAction;

    /// <summary>Raised once at each opening, when the content has been placed.</summary>
    public static event Action? onInitCam;

    public ScrollView ScrollRect => m_scrollRect;
    public float ContentYPos => m_contentRectTfm.AnchoredPosition.Y;

    /// <summary>The offset of the content position from the gauge top for the window's shape now.</summary>
    public float CamOffset => Screen.IsWide && m_wideCamOffSet > 0 ? m_wideCamOffSet : m_camOffSet;

    public float GetCamAnchorPosYFromExp(ulong exp)
    {
        m_placedCamOffset = CamOffset;
        return CamOffset - GetGaugeSizeFromExp(exp) + m_gaugeBottomTopOffset;
    }

    public void SetCamYAnchorPosFromExp(ulong exp, float duration)
    {
        m_camPosTween?.Kill();
        m_scrollRect.StopMovement();
        var y = GetCamAnchorPosYFromExp(exp);
        if (duration == 0)
            m_contentRectTfm.AnchoredPosition = m_contentRectTfm.AnchoredPosition.WithY(y);
        else
            m_camPosTween = m_contentRectTfm
                .TweenAnchoredY(y, duration)
                .WithEase(m_camAnimationEaseCurve)
                .On(Clock.Real);
    }

    public void OnClickFocus() => SetCamYAnchorPosFromExp(Balance, m_camAnimationDuration);

    public void OnScroll()
    {
        if (RankAtCamera() is var rank && rank != m_currentRankAtCamIndex)
        {
            m_currentRankAtCamIndex = rank;
            DoBottomGradientColor(GradientFadeDuration);
        }

        UpdateFocusButton(m_inGaugeAnimation ? 0 : ContentYPos - m_targetCamPosY);
        onScrollAction?.Invoke();
    }

    public void DoBottomGradientColor(float duration)
    {
        var color = GaugeContent
            .rankInfoList[m_currentRankAtCamIndex]
            .colorPreset.GetColor(ColorChangerPreset.ColorType.LightColor2);
        var sequence = Tween.Sequence().On(Clock.Real);
        foreach (var image in m_bottomGradientImgArray)
            sequence.Join(image.TweenColor(color, duration));
        m_bottomGradientTween?.Kill();
        m_bottomGradientTween = sequence;
    }

    protected override void Tick()
    {
        // A window that changes shape under the road keeps the same lines in view round the player's place.
        if (!float.IsNaN(m_placedCamOffset) && CamOffset != m_placedCamOffset)
        {
            m_contentRectTfm.AnchoredPosition += new Vector2(0, CamOffset - m_placedCamOffset);
            m_targetCamPosY += CamOffset - m_placedCamOffset;
            m_placedCamOffset = CamOffset;
        }
        if (ContentYPos == m_lastContentYPos)
            return;

        OnScroll();
        m_lastContentYPos = ContentYPos;
    }

    private int RankAtCamera()
    {
        // The list holds the positions for the one offset; another moves them all alike.
        var (rank, shift) = (m_camPosPerRankList.Count - 1, CamOffset - m_camOffSet);
        while (rank > 0 && ContentYPos >= m_camPosPerRankList[rank] + shift)
            rank--;
        return rank;
    }

    private void UpdateFocusButton(float offset)
    {
        var isFar = MathF.Abs(offset) > m_currentLineOffsetMaxToFocus;
        if (isFar == m_focusBtn.VFXAddon!.rectTransformVisibility!.IsVisible)
            return;

        if (isFar)
            m_focusArrowRectTfm.LocalRotation = Rotations.Euler(0, 0, offset > 0 ? 180 : 0);
        m_focusBtn.SetVisible(isFar);
    }
}
