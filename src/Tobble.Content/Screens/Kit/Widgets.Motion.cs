namespace Tobble.Content;

public static partial class Widgets
{
    /// <summary>Shows and hides by fading.</summary>
    public static MoveFadeRTV Fades(this Component element) => element.Slides(Vector2.Zero);

    /// <summary>Shows and hides by fading, and sliding from and to an offset.</summary>
    public static MoveFadeRTV Slides(this Component element, Vector2 hideOffset, Ease ease = Ease.OutCubic) =>
        element.Animates(new MoveFadeRTV { hideOffset = hideOffset.WithZ(0), ShowEase = ease });

    /// <summary>Shows and hides by fading, and growing with an overshoot from a smaller scale.</summary>
    public static ScaleRTV Pops(this Component element, float from = 0, float delay = 0)
    {
        var animator = new ScaleRTV
        {
            m_specifyHiddenScale = true,
            m_hiddenScale = new Vector3(from),
            m_specifyVisibleScale = true,
            m_visibleScale = element.Transform.LocalScale,
            ShowEase = Ease.OutBack,
        };
        animator.m_tweenConfig.showDelay = delay;
        return element.Animates(animator);
    }

    /// <summary>Moves between states, given as offsets from the element's present place. Alpha 0 counts as hidden.</summary>
    public static CompleteRTV States(this Component element, params (Vector2 Offset, float Scale, float Alpha)[] states)
    {
        var place = element.Rect().AnchoredPosition;
        var poses = states.Select(
            (state, index) =>
                new CompleteRTV.RectTfmSnapInfo
                {
                    stateName = $"{index}",
                    isVisible = state.Alpha > 0,
                    animateAnchorPos = states.Any(other => other.Offset != default),
                    anchoredPosition = place + state.Offset,
                    animateScale = true,
                    scale = new Vector3(state.Scale),
                    animateAlpha = true,
                    alpha = state.Alpha,
                }
        );
        return element.Animates(new CompleteRTV { posesArray = [.. poses], ShowEase = Ease.OutBack });
    }

    /// <summary>Adds an animator of the element's rect, with a canvas group.</summary>
    public static T Animates<T>(this Component element, T animator)
        where T : ARectTransformVisibility
    {
        element.Add(animator).GetRefs();
        animator.AddCanvasGroup();
        return animator;
    }

    /// <summary>
    /// Lets the element punch and pulse, by a share of its size. Never on an object that <see cref="Pops"/>, since both
    /// own the scale. Only an element that is to slide or bob needs to be told that its place is its own.
    /// </summary>
    public static RectTransformAnimation Bounces(this Component element, float strength = 0.25f, bool ownsPlace = false)
    {
        var animation = new RectTransformAnimation
        {
            m_rectTfm = element.Transform as RectTransform,
            m_preventPosChange = !ownsPlace,
        };
        animation.m_punchScaleOSConfig.offSetValue = new Vector3(strength);
        animation.m_scaleLoopConfig.offSetValue = new Vector3(strength * 0.6f);
        animation.m_scaleLoopConfig.loopIntervalDuration = 0.5f;
        (animation.m_scaleOSConfig.targetValue, animation.m_scaleOSConfig.duration) = (
            new Vector3(1 + strength),
            0.18f
        );
        animation.m_punchAnchorPosOSConfig.offSetValue = new Vector3(22, 0, 0);
        return element.Add(animation);
    }

    /// <summary>Lets a graphic blink and flash, and return to the colour that it has now.</summary>
    public static GraphicColorAnimation Blinks(this Graphic graphic) =>
        graphic.Add(new GraphicColorAnimation { m_gfx = graphic, originalColor = graphic.Color });
}
