/*
 * Shows and clears the visuals that TaskManager asks for. Lifted elements and holes pile up in
 * lists until Clear, while the hand and the line of text are single objects that each new call
 * takes over. Clear leaves the veil alone and HideModal touches only the veil, so a step that uses
 * both needs both calls. The canvas and raycaster lists are filled in pairs by Lift and read by
 * the same index in Clear.
 */
namespace Tobble.Tasking;

/// <summary>The tutorial overlay: a veil with holes, lifted controls, a hand and a line of text, all on real time.</summary>
public sealed class TaskTutorialUI : Component
{
    private const int LiftedOrder = 101;

    internal Canvas m_canvas = null!;
    internal CanvasGroup m_canvasGroup = null!;
    internal Image m_modal = null!;
    internal Image m_debugModal = null!;
    internal HandHotSpot m_handHotspot = null!;
    internal CanvasGroup m_handHotSpotGroup = null!;
    internal Transform m_holesContainer = null!;
    internal Hole m_holeTemplate = null!;
    internal Label m_bottomText = null!;
    internal TaskTutorialUIParameters m_preferences = new();

    private readonly List<Raycaster> raycasterList = [];
    private readonly List<Canvas> highlightedCanvasList = [];
    private readonly List<Hole> highlightHolesList = [];
    private Tween? m_dragSequence;
    private Tween? m_canvasTween;
    private Tween? m_bottomTextTween;

    private RectTransform Hand => m_handHotspot.rectTransform;

    public void ShowModal(bool blockRaycast, float? alpha, float? duration)
    {
        m_modal.SceneObject.SetActive(true);
        m_canvasGroup.TakesHits = blockRaycast;
        m_modal.Color = Color.Black.WithAlpha(alpha ?? m_preferences.modalAlpha);

        // A duration of zero or less shows the veil at once. The fade runs on the group's alpha
        // and the darkness sits in the image's colour, so fading to 1 ends at the requested
        // darkness. The old fade is killed first, or it would go on writing to the same alpha.
        var fade = duration ?? m_preferences.modalFadeDuration;
        m_canvasTween?.Kill();
        m_canvasGroup.Alpha = fade > 0 ? 0 : 1;
        if (fade > 0)
            m_canvasTween = m_canvasGroup.TweenFade(1, fade).WithEase(Ease.OutSine).On(Clock.Real);
    }

    public void HideModal()
    {
        m_canvasTween?.Kill();
        // Killing a fade midway leaves the group partly transparent, so full alpha is restored for
        // whatever is shown next.
        m_canvasGroup.Alpha = 1;
        m_modal.SceneObject.SetActive(false);
    }

    public void HighlightContent(params RectTransform[] content)
    {
        foreach (var element in content)
            Lift(element, takesTouches: true);
    }

    /// <summary>
    /// Lifts each element above the veil to be seen, not touched: a card round the button that a step waits for, whose
    /// own button would otherwise be a way out of the step. A control below it that is highlighted still takes touches.
    /// </summary>
    public void SpotlightContent(params RectTransform[] content)
    {
        foreach (var element in content)
            Lift(element, takesTouches: false);
    }

    private void Lift(RectTransform element, bool takesTouches)
    {
        var canvas = element.SceneObject.Add<Canvas>();
        highlightedCanvasList.Add(canvas);
        // A raycaster is added even for content that takes no touches, which keeps the two lists
        // the same length, as Clear requires.
        raycasterList.Add(element.SceneObject.Add(new Raycaster { Enabled = takesTouches }));
        StartRoutine(DeleyedSortingOrderCR(canvas));
    }

    public void ShowHotSpotFocus(Vector2 screenPos, HandFocusSettings? settings)
    {
        // The position holds only while the hand has no target; with one, HandHotSpot moves the
        // hand in each LateTick.
        Hand.AnchoredPosition = screenPos;
        Pulse(settings ?? HandFocusSettings.Default);
    }

    public void ShowHotSpotFocus(RectTransform target, HandFocusSettings? settings)
    {
        // No position is set here: HandHotSpot follows the target from its next LateTick.
        m_handHotspot.target = target;
        Pulse(settings ?? HandFocusSettings.Default);
    }

    public void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings)
    {
        settings ??= HandDragSettings.Default;
        // Has to come before PlaceHand, because killing the old drag runs its OnKill, which puts
        // the hand at the old start with full alpha.
        m_dragSequence?.Kill();
        Hand.SceneObject.SetActive(true);
        PlaceHand(from, alpha: 0);
        // Fades in, moves, then scales and fades out together, and pauses. After each cycle the
        // hand returns unseen to the start at normal scale, so that every loop begins alike.
        // OnKill restores alpha 1 because Pulse doesn't set the group's alpha, and a focus shown
        // after a drag would otherwise be invisible.
        m_dragSequence = Tween
            .Sequence()
            .Append(m_handHotSpotGroup.TweenFade(1, settings.fadeInDuration).WithEase(settings.fadeInEase))
            .Append(Hand.TweenAnchoredPosition(to, settings.moveDuration).WithEase(settings.moveEase))
            .Append(Hand.TweenScale(settings.scaleOut, settings.fadeOutDuration).WithEase(settings.scaleOutEase))
            .Join(m_handHotSpotGroup.TweenFade(0, settings.fadeOutDuration).WithEase(settings.fadeOutEase))
            .AppendInterval(settings.loopDelay)
            .OnStepComplete(() => PlaceHand(from, alpha: 0))
            .OnKill(() => PlaceHand(from, alpha: 1))
            .WithLoops(-1)
            .On(Clock.Real);
    }

    public void CreateHighlightedHoles(params UIHolesParameters[] holes)
    {
        foreach (var parameters in holes)
        {
            var hole = Scene.Instantiate(m_holeTemplate, m_holesContainer);
            hole.Init(parameters);
            highlightHolesList.Add(hole);
        }
    }

    public void ShowBottomText(string text, BottomTextParameter? parameter)
    {
        parameter ??= BottomTextParameter.Default;
        m_bottomText.SceneObject.SetActive(true);
        (m_bottomText.Text, m_bottomText.FontSize) = (text, parameter.fontSize);
        m_bottomText.RectTransform.AnchoredPosition = new Vector2(0, parameter.height);
        m_bottomTextTween?.Kill();
        // A killed blink may have stopped at any alpha, so a steady text shown next would stay dim
        // without this.
        m_bottomText.Color = m_bottomText.Color.WithAlpha(1);
        // With BottomTextParameter.Blink the text goes from alpha 1 to 0 in 0.5 seconds and back
        // in another 0.5, without end.
        if (parameter.tweenAlpha)
            m_bottomTextTween = m_bottomText
                .TweenFade(parameter.alphaMin, parameter.duration)
                .WithEase(parameter.ease)
                .WithLoops(-1, LoopKind.Yoyo)
                .On(Clock.Real);
    }

    /// <summary>Undoes everything but the veil.</summary>
    public void Clear()
    {
        // At once, because the next step may lift the same element in this very frame.
        for (var i = highlightedCanvasList.Count - 1; i >= 0; i--)
        {
            Scene.DestroyNow(raycasterList[i]);
            Scene.DestroyNow(highlightedCanvasList[i]);
        }
        raycasterList.Clear();
        highlightedCanvasList.Clear();

        foreach (var hole in highlightHolesList)
            Scene.Destroy(hole.SceneObject);
        highlightHolesList.Clear();

        // Dropping the target stops the hand from being moved. Killing the drag then resets its
        // scale and alpha through OnKill, ready for the next use.
        m_handHotspot.target = null;
        Hand.KillTweens();
        m_dragSequence?.Kill();
        Hand.SceneObject.SetActive(false);

        m_bottomTextTween?.Kill();
        m_bottomText.SceneObject.SetActive(false);
    }

    public void OnBorderComputed(Vector2 size)
    {
        m_canvasGroup.Alpha = 1;
        // Divided by the canvas scale, which the canvas applies again: a size of 300 by 200 at a
        // factor of 2 is stored as 150 by 100.
        m_debugModal.RectTransform.SizeDelta = size / m_canvas.ScaleFactor;
        m_debugModal.SceneObject.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        // The blink and the drag loop without end, so they wouldn't stop by themselves once the
        // overlay is gone.
        m_canvasTween?.Kill();
        m_bottomTextTween?.Kill();
        m_dragSequence?.Kill();
    }

    private static IEnumerator<Wait> DeleyedSortingOrderCR(Canvas canvas)
    {
        // An element may be lifted while it is inactive, so sorting waits until its canvas is
        // active. Clear can destroy the canvas during that wait, hence the null tests in the loop
        // and after it.
        while (canvas != null && !canvas.IsActiveAndEnabled)
            yield return Wait.Frame;
        if (canvas != null)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, LiftedOrder);
    }

    private void Pulse(HandFocusSettings settings)
    {
        Hand.SceneObject.SetActive(true);
        Hand.KillTweens();
        // A killed pulse can leave the hand at any scale on its way, so each pulse starts again
        // from one.
        Hand.LocalScale = Vector3.One;
        // HandHotSpot uses this to judge whether the hand fits in the window at its largest. A
        // scale of 1.2 gives 1.2; a scale of 0.8 gives 1, since the hand is then largest at the
        // start.
        m_handHotspot.pulse = MathF.Max(1, settings.scale);
        Hand.TweenScale(settings.scale, settings.duration)
            .WithEase(settings.ease)
            .WithLoops(-1, LoopKind.Yoyo)
            .On(Clock.Real);
    }

    private void PlaceHand(Vector2 position, float alpha) =>
        (Hand.AnchoredPosition, Hand.LocalScale, m_handHotSpotGroup.Alpha) = (position, Vector3.One, alpha);

    /// <summary>The veil's look when a step asks for nothing else.</summary>
    public sealed class TaskTutorialUIParameters
    {
        /// <summary>
        /// Both values are zero until assigned, and a fade duration of zero shows the veil without
        /// a fade.
        /// </summary>
        public float modalAlpha;
        public float modalFadeDuration;
    }
}
