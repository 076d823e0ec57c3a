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
    /// In a window wider than it is high, how far below the top of the view the line of the level reached is shown,
    /// wherever the gauge stands between it and the next, so that the view's edges fall between whole lines. 0 keeps the
    /// one offset from the gauge's top.
    /// </summary>
    internal float m_wideCamOffSet;
    internal float m_camAnimationDuration = 1;
    internal Curve m_camAnimationEaseCurve = null!;
    internal float m_currentLineOffsetMaxToFocus = 200;

    private float m_targetCamPosY;

    /// <summary>The offset that the content was last placed with, which a wide window's height changes.</summary>
    private float m_placedCamOffset = float.NaN;
    private int m_currentRankAtCamIndex;
    private float m_lastContentYPos;
    private Tween? m_camPosTween;
    private Tween? m_bottomGradientTween;

    public static event Action? onScrollAction;

    /// <summary>
    /// Raised once at each opening, when the content has been placed, and when a window that changes shape has it placed
    /// anew: what then comes into view is simply there, as it is on opening, rather than popping in.
    /// </summary>
    public static event Action? onInitCam;

    public ScrollView ScrollRect => m_scrollRect;
    public float ContentYPos => m_contentRectTfm.AnchoredPosition.Y;

    /// <summary>
    /// The offset of the content position from the gauge top, or in a wide window from the line of the level reached,
    /// for the window as it is now.
    /// </summary>
    public float CamOffset =>
        FocusesOnLine(Screen.IsWide) ? m_scrollRect.Viewport.Rect.Height - m_wideCamOffSet : m_camOffSet;

    public float GetCamAnchorPosYFromExp(ulong exp)
    {
        m_placedCamOffset = CamOffset;
        return CamAnchorPosY(exp, Screen.IsWide, CamOffset);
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
        if (Screen.IsWide != m_stackedWide || !float.IsNaN(m_placedCamOffset) && CamOffset != m_placedCamOffset)
            FitToWindow();
        if (ContentYPos == m_lastContentYPos)
            return;

        OnScroll();
        m_lastContentYPos = ContentYPos;
    }

    /// <summary>
    /// Stacks the lines again for a window that has changed shape, or puts them at another height in the view, and keeps
    /// the view as many levels from the player's place as it was, which the view is focused on after an opening. A
    /// running animation of the gauge is brought to its end first, since it climbs to a height of the old stack.
    /// </summary>
    private void FitToWindow()
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[m_gaugeSizeTween, m_camPosTween])
            if (tween is { IsPlaying: true })
                tween.Complete();
        if (float.IsNaN(m_placedCamOffset))
        {
            StackLines();
            return;
        }

        var (wasWide, offset) = (m_stackedWide, m_placedCamOffset);
        var fromPlace =
            LevelAtFocus(ContentYPos, offset)
            - LevelAtFocus(CamAnchorPosY(m_currentExpValueDisplayed, wasWide, offset), offset);
        if (Screen.IsWide != m_stackedWide)
            StackLines();
        GaugeHeight = GetGaugeSizeFromExp(m_currentExpValueDisplayed);
        AwaitLineAfter(GetLineIndexFromExpNeeded(m_currentExpValueDisplayed));
        var place = m_targetCamPosY = GetCamAnchorPosYFromExp(m_currentExpValueDisplayed);
        var view = LevelAtFocus(place, CamOffset) + fromPlace;
        // A view focused on lines holds whole rows of them, which a share of a level would cut at its edges.
        if (FocusesOnLine(Screen.IsWide))
            view = MathF.Round(view);
        m_scrollRect.StopMovement();
        m_contentRectTfm.AnchoredPosition = m_contentRectTfm.AnchoredPosition.WithY(
            WithinTheEnd(CamOffset - LineYAt(view), Screen.IsWide)
        );
        onInitCam?.Invoke();
    }

    private bool FocusesOnLine(bool wide) => wide && m_wideCamOffSet > 0;

    /// <summary>Which level, with the share of the way to the next, a content position shows at the point of focus.</summary>
    private float LevelAtFocus(float contentY, float offset)
    {
        var y = offset - contentY;
        var level = Math.Max(0, m_instantiatedLineList.FindLastIndex(line => line.GetLineYPos() <= y));
        level = Math.Min(level, LastLevel - 1);
        var (from, to) = (LineY(level), LineY(level + 1));
        return level + (y - from) / (to - from);
    }

    /// <summary>The height in the content of a level with a share of the way to the next, as given by <see cref="LevelAtFocus"/>.</summary>
    private float LineYAt(float level)
    {
        var whole = Math.Clamp((int)MathF.Floor(level), 0, LastLevel - 1);
        var (from, to) = (LineY(whole), LineY(whole + 1));
        return from + (level - whole) * (to - from);
    }

    private float LineY(int level) => m_instantiatedLineList[level].GetLineYPos();

    private float CamAnchorPosY(ulong exp, bool wide, float offset) =>
        FocusesOnLine(wide)
            ? WithinTheEnd(offset - LineY(GetLineIndexFromExpNeeded(exp)), wide)
            : offset - GetGaugeSizeFromExp(exp) + m_gaugeBottomTopOffset;

    /// <summary>
    /// A content position that shows nothing past the top of the road, in a window whose view is focused on lines: near
    /// the end, the last levels fill the view down from its top, rather than the level reached standing at its foot
    /// under an empty view.
    /// </summary>
    private float WithinTheEnd(float contentY, bool wide) =>
        FocusesOnLine(wide)
            ? MathF.Max(contentY, m_scrollRect.Viewport.Rect.Height - m_contentRectTfm.SizeDelta.Y)
            : contentY;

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
