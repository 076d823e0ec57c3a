namespace Tobble.UI;

/// <summary>Knows what hidden and visible mean for one element, and moves it between its states.</summary>
public abstract partial class ARectTransformVisibility : UIElementComponent
{
    internal CanvasGroup? m_canvasGroup;
    internal RectTransform m_rectTfm = null!;
    internal TweenConfig m_tweenConfig = new();
    internal bool m_ignoreTimeScale = true;
    internal bool m_setCanvasInteractibilityOnVisible = true;
    internal bool m_autoShowFromHiddenOnCanvasEnable;

    private Tween? m_tween;
    private Tween? m_delayTweener;

    /// <summary>Raised when an animated change completes; an instant one never does.</summary>
    public event Action? onTweenFinishAction;

    /// <summary>Raised when a change starts, after its delay.</summary>
    public event Action? onTweenStartAction;

    public virtual bool IsPlaying => m_tween is { IsPlaying: true };

    /// <summary>Whether the state last started towards is a visible one.</summary>
    public bool IsVisible { get; set; }

    public bool UseFadeTween => m_canvasGroup != null;

    public float ShowDuration
    {
        get => m_tweenConfig.showDuration;
        set => m_tweenConfig.showDuration = value;
    }

    public float HideDuration
    {
        get => m_tweenConfig.hideDuration;
        set => m_tweenConfig.hideDuration = value;
    }

    public Ease ShowEase
    {
        get => m_tweenConfig.showEase;
        set => m_tweenConfig.showEase = value;
    }

    public Ease HideEase
    {
        get => m_tweenConfig.hideEase;
        set => m_tweenConfig.hideEase = value;
    }

    protected int m_currentIndex { get; private set; }

    /// <summary>Whether the state being moved to is a visible one.</summary>
    protected abstract bool TargetIsVisible { get; }

    /// <param name="duration">None for the configured one; 0 for at once, which never calls back.</param>
    public abstract void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinished = null);

    public void SetVisible(bool visible, bool instant, float delay = 0, Action? onFinished = null) =>
        SetVisible(visible, instant ? 0f : null, delay, onFinished);

    public abstract void SetPosIndex(int posIndex, float? duration = null, float delay = 0, Action? onFinished = null);

    public void SetPosIndex(int posIndex, bool instant, float delay = 0, Action? onFinished = null) =>
        SetPosIndex(posIndex, instant ? 0f : null, delay, onFinished);

    public void UpdateTweenConfig(TweenConfig config) => m_tweenConfig.CopyRef(config);

    public void ClearTweenFinishAction() => onTweenFinishAction = null;

    public virtual void ApplyValueInstant() => OnStartTween();

    /// <summary>Authoring: fills the empty references from this object.</summary>
    public virtual void GetRefs()
    {
        m_canvasGroup ??= Get<CanvasGroup>();
        m_rectTfm ??= Require<RectTransform>();
    }

    /// <summary>Authoring: makes the element fade too.</summary>
    public void AddCanvasGroup() => m_canvasGroup ??= Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Stop();
    }

    /// <summary>Stops the running change where it stands and starts one towards a state.</summary>
    protected void MoveTo(int index, float? duration, float delay, Action? onFinished)
    {
        m_currentIndex = index;
        delay += m_tweenConfig.Delay(TargetIsVisible);
        Stop();

        if (duration == 0 && delay == 0)
            ApplyValueInstant();
        else if (duration == 0)
            m_delayTweener = Tween.Delay(delay, ApplyValueInstant, Clock.Real).WhileAlive(this);
        else
            Play(duration ?? m_tweenConfig.Duration(TargetIsVisible), delay, onFinished);
    }

    /// <summary>Joins to the group every tween that leads to the target state.</summary>
    protected abstract void Animate(TweenSequence group, float duration);

    protected Tween? Eased(Tween? tween) => tween is null ? null : m_tweenConfig.ApplyEase(tween, TargetIsVisible);

    protected Tween? Fade(float alpha, float duration) =>
        m_canvasGroup?.TweenFade(alpha, duration).WithEase(Ease.Linear);

    protected virtual void OnStartTween()
    {
        IsVisible = TargetIsVisible;
        if (m_setCanvasInteractibilityOnVisible && m_canvasGroup != null)
            m_canvasGroup.Interactable = m_canvasGroup.TakesHits = IsVisible;
        onTweenStartAction?.Invoke();
    }

    protected virtual void OnTweenComplete() => onTweenFinishAction?.Invoke();

    private void Play(float duration, float delay, Action? onFinished)
    {
        var group = Tween.Sequence();
        Animate(group, duration);
        m_tween = group
            .WithDelay(delay)
            .On(Clocks.For(m_ignoreTimeScale))
            .WhileAlive(this)
            .OnStart(OnStartTween)
            .OnComplete(() =>
            {
                onFinished?.Invoke();
                OnTweenComplete();
            });
    }

    private void Stop()
    {
        m_tween?.Kill();
        m_delayTweener?.Kill();
    }
}
