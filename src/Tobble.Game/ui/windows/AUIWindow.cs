/*
 * Runs the show and the hide of a window as routines: block clicks, wait out the delay, start the
 * veil and the containers together, wait for the window's duration, then call the finishing hook.
 * ShowWindow and HideWindow first stop both routines, so a new request replaces the one under way.
 * Switching the canvas on puts everything in its hidden state, so it belongs before the show.
 * Subclasses hook in through the OnShow and OnHide methods.
 */
namespace Tobble.UI;

/// <summary>A screen that shows and hides on real time, with a click blocker, a veil and animated containers.</summary>
public abstract class AUIWindow : UICanvasParent
{
    public CanvasGroup? m_modalCanvasGroup;
    internal SceneObject m_blockClickGO = null!;
    internal float m_modalFadeDuration = 0.2f;
    internal bool m_disableLayoutWithCanvas = true;
    internal bool m_getDisabledLayoutComponents;
    internal List<Component> m_childrenLayoutList = [];
    internal List<ARectTransformVisibility> m_RectTfmVisibilityList = [];
    internal bool m_overrideDurations;
    internal float m_showDuration = 0.3f;
    internal float m_hideDuration = 0.3f;

    /// <summary>
    /// X is the veil's alpha when hidden and Y its alpha when shown; OnCreate fills both.
    /// </summary>
    private Vector2 m_modalAlphaOffOn;
    private Tween? m_modalTween;
    private Routine? m_showRoutine;
    private Routine? m_hideRoutine;

    /// <summary>Raised when the canvas is switched on, before the show animation.</summary>
    public event Action? onWindowOpened;

    /// <summary>Raised when the hide has finished.</summary>
    public event Action? onWindowClosed;

    /// <summary>
    /// The state lives in the blocker object itself: clicks pass exactly while it is inactive.
    /// </summary>
    public virtual bool CanClick
    {
        get => !m_blockClickGO.ActiveSelf;
        set => m_blockClickGO.SetActive(!value);
    }

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;
    protected static GameAssets gameAssets => ApplicationManager.assets;
    protected static GameDatas gameData => ApplicationManager.datas;

    protected Wait m_showDurationWFS { get; private set; }
    protected Wait m_hideDurationWFS { get; private set; }

    /// <summary>One-time set-up, called by the screen manager before it first switches the window off.</summary>
    public virtual void OnLoad() { }

    public virtual bool BackInputAllowed() => false;

    /// <summary>
    /// Groups that are disabled at this moment are left out unless asked for, because
    /// SetLayoutsEnabled would later switch on whatever is in the list.
    /// </summary>
    public virtual void FillLayoutList() =>
        m_childrenLayoutList = [
            .. GetAllInChildren<LayoutGroup>(includeInactive: true)
                .Where(layout => layout.Enabled || m_getDisabledLayoutComponents),
        ];

    public virtual void ShowWindow(float delay, bool instant)
    {
        StopTransitions();
        // On an inactive object no routine starts, so none of the show hooks run.
        if (SceneObject.ActiveInHierarchy)
            m_showRoutine = StartRoutine(ShowCR(delay, instant));
    }

    public virtual void Close(float delay = 0, bool instant = false) => HideWindow(delay, instant);

    public void HideWindow(float delay, bool instant)
    {
        StopTransitions();
        // On an inactive object no routine starts, so OnHideFinished does not run and
        // onWindowClosed is not raised.
        if (SceneObject.ActiveInHierarchy)
            m_hideRoutine = StartRoutine(HideCR(delay, instant));
    }

    public virtual void SetContainersVisible(bool visible, float? duration = null)
    {
        foreach (var container in m_RectTfmVisibilityList)
            container.SetVisible(visible, duration);
    }

    public void SetModalVisible(bool visible, float duration)
    {
        if (m_modalCanvasGroup == null)
            return;

        // An older fade still running would go on writing alpha over the new value, even over an
        // instant one.
        m_modalTween?.Kill();
        var alpha = visible ? m_modalAlphaOffOn.Y : m_modalAlphaOffOn.X;
        if (duration == 0)
            m_modalCanvasGroup.Alpha = alpha;
        else
            // The veil lifts as evenly as the containers fade, or what is on it would linger over a bright screen.
            m_modalTween = m_modalCanvasGroup
                .TweenFade(alpha, duration)
                .WithEase(visible ? Ease.OutQuad : Ease.Linear)
                .On(Clock.Real);
    }

    public virtual void ResetToHiddenValue()
    {
        SetModalVisible(false, 0);
        SetContainersVisible(false, 0);
    }

    protected override void OnCreate()
    {
        m_showDurationWFS = Wait.RealSeconds(m_showDuration);
        m_hideDurationWFS = Wait.RealSeconds(m_hideDuration);
        if (m_modalCanvasGroup != null)
        {
            // The authored alpha is the shown value, so it has to be read before SetModalVisible
            // first overwrites it. With 0 here the veil would fade from 0 to 0 and never be seen.
            m_modalAlphaOffOn = new Vector2(0, m_modalCanvasGroup.Alpha);
            if (m_modalCanvasGroup.Alpha == 0)
                Log.Error($"Modal alpha is 0 in {Name}plz set another value > 0");
        }

        // A list that already has entries is kept as it is.
        if (m_disableLayoutWithCanvas && m_childrenLayoutList.Count == 0)
            FillLayoutList();
    }

    protected override void OnEnableCanvas()
    {
        // Comes before the listeners are told, so that they and the show animation start from the
        // hidden state.
        ResetToHiddenValue();
        base.OnEnableCanvas();
        SetLayoutsEnabled(true);
        onWindowOpened?.Invoke();
    }

    protected override void OnDisableCanvas()
    {
        base.OnDisableCanvas();
        SetLayoutsEnabled(false);
    }

    protected virtual IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        // Clicks stay blocked through the delay and the transition. Only OnShowFinished lifts the
        // block, so an override of it must call the base.
        CanClick = false;
        if (delay != 0)
            yield return Wait.RealSeconds(delay);

        OnShowStarted();
        yield return Transition(true, instant);
        OnShowFinished();
    }

    /// <summary>The show of a window that neither blocks clicks nor announces its start.</summary>
    protected IEnumerator<Wait> ShowWithoutLockCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        yield return Transition(true, instant);
        // This still sets CanClick to true, which lifts a block left by an earlier hide.
        OnShowFinished();
    }

    protected virtual void OnShowStarted() { }

    protected virtual void OnShowFinished() => CanClick = true;

    protected virtual IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        // Nothing in the hide lifts this block again; it stays until a show finishes.
        CanClick = false;
        if (delay != 0)
            yield return Wait.RealSeconds(delay);

        OnHideStarted();
        yield return Transition(false, instant);
        OnHideFinished();
    }

    protected virtual void OnHideStarted() { }

    /// <summary>
    /// Overrides must call the base, or onWindowClosed is not raised.
    /// </summary>
    protected virtual void OnHideFinished() => onWindowClosed?.Invoke();

    /// <summary>A wait of real time that, for a delay of 0, does not even take a frame.</summary>
    protected static Wait RealDelay(float delay) => delay == 0 ? Wait.For((Routine?)null) : Wait.RealSeconds(delay);

    /// <summary>Starts the veil and the containers now, and gives the wait for the window's own duration.</summary>
    protected Wait Transition(bool visible, bool instant)
    {
        // Null unless the window overrides durations; the containers are then handed null instead
        // of a time of the window's.
        float? duration = m_overrideDurations ? (visible ? m_showDuration : m_hideDuration) : null;
        // The veil is timed before the containers are told to hide, because LongestContainerHide
        // counts only those that are still visible. Without an override, a container with a delay
        // of 0.1 and a duration of 0.4 stretches a 0.2 veil fade to 0.5; with an override of 0.3
        // the veil takes 0.3.
        SetModalVisible(
            visible,
            instant ? 0
                : visible ? m_modalFadeDuration
                : MathF.Max(m_modalFadeDuration, duration ?? LongestContainerHide())
        );
        SetContainersVisible(visible, instant ? 0 : duration);
        // These waits were made once in OnCreate from the durations of that time, so a later
        // change to m_showDuration or m_hideDuration does not alter them.
        return instant ? RealDelay(0)
            : visible ? m_showDurationWFS
            : m_hideDurationWFS;
    }

    /// <summary>
    /// Gives 0 when no container is visible, which leaves the veil its own fade time.
    /// </summary>
    private float LongestContainerHide()
    {
        var longest = 0f;
        foreach (var container in m_RectTfmVisibilityList)
            if (container.IsVisible)
                longest = MathF.Max(
                    longest,
                    container.m_tweenConfig.Delay(false) + container.m_tweenConfig.Duration(false)
                );
        return longest;
    }

    /// <summary>
    /// Stops only the routines. A veil fade already started runs on until the next SetModalVisible
    /// kills it.
    /// </summary>
    private void StopTransitions()
    {
        StopRoutine(m_showRoutine);
        StopRoutine(m_hideRoutine);
    }

    private void SetLayoutsEnabled(bool enabled)
    {
        if (!m_disableLayoutWithCanvas)
            return;

        foreach (var layout in m_childrenLayoutList)
            layout.Enabled = enabled;
    }
}
