/*
 * Shows a looping hint after a spell without input and hides it on input, a popup or a change of
 * game state. Active starts or stops NoInputCR, which counts the idle time and calls
 * SetAnimationVisible. Subclasses say what counts as input through HasInput and may add their own
 * motion to the start and stop methods. The canvas callbacks hide the hint at once, and enabling
 * the canvas sets Active again to restart the watch.
 */
namespace Tobble.UI;

/// <summary>A looping finger hint that comes up when the player has been idle, and goes at the first input.</summary>
public abstract class ALoopTuto : UIElementComponent
{
    public bool startVisible = true;
    internal bool m_active = true;
    internal List<UiSequencer> m_sequencerList = [];
    internal ARectTransformVisibility m_rectVisibility = null!;

    private Routine? m_inputCR;
    private float m_currentNoInputTime;
    private bool m_isShown;

    public bool Active
    {
        get => m_active;
        set
        {
            m_active = value;
            // The routine is started only if none is running and the object is active in the
            // hierarchy. Otherwise OnCanvasParentEnabled runs this setter again later.
            if (!value)
                StopRoutine(m_inputCR);
            else if (m_inputCR is not { IsRunning: true } && SceneObject.ActiveInHierarchy)
                m_inputCR = StartRoutine(NoInputCR());

            // With startVisible off, activation leaves the hint hidden until the idle time has
            // passed. Deactivation hides a shown hint in either case.
            if (m_isShown != value && (startVisible || !value))
                SetAnimationVisible(value);
        }
    }

    protected abstract bool HasInput { get; }

    public virtual void SetAnimationVisible(bool visible)
    {
        m_isShown = visible;
        // Drops the finish action of a hide still under way, which would otherwise stop the
        // sequencers and deactivate the hint just shown.
        m_rectVisibility.ClearTweenFinishAction();
        if (visible)
            m_rectVisibility.SceneObject.SetActive(true);
        else
            m_rectVisibility.onTweenFinishAction += StopSequencerAnimations;
        m_rectVisibility.SetVisible(visible);
        if (visible)
            StartSequencerAnimations();
    }

    public virtual void StartSequencerAnimations()
    {
        foreach (var sequencer in m_sequencerList)
        {
            sequencer.SetProgress(0);
            sequencer.Play();
        }
    }

    public virtual void StopSequencerAnimations()
    {
        m_rectVisibility.ClearTweenFinishAction();
        foreach (var sequencer in m_sequencerList)
            sequencer.Complete();
        m_rectVisibility.SceneObject.SetActive(false);
    }

    protected override void OnCanvasParentEnabled()
    {
        HideAtOnce();
        // Assigning the unchanged value is deliberate: the setter restarts the routine that
        // HideAtOnce has stopped.
        Active = m_active;
    }

    protected override void OnCanvasParentDisabled()
    {
        HideAtOnce();
        StopSequencerAnimations();
    }

    private void HideAtOnce()
    {
        StopRoutine(m_inputCR);
        m_isShown = false;
        m_rectVisibility.SetVisible(false, 0);
    }

    private IEnumerator<Wait> NoInputCR()
    {
        // The HUD is first shown before any world exists.
        while (GameManager.instance == null)
            yield return Wait.Frame;

        var state = GameManager.instance.State;
        for (m_currentNoInputTime = 0; ; )
        {
            var isDistracted = GameManager.instance.State != state || UIManager.instance.activePopup != null;
            if (m_isShown && (HasInput || isDistracted))
            {
                SetAnimationVisible(false);
                // The state that ended the hint becomes the new reference; otherwise it would
                // count as a distraction from then on.
                state = GameManager.instance.State;
            }

            // Input or a visible hint puts the count back to 0. A popup or a different state while
            // hidden merely freezes it: 3 s of idling are still 3 s when the popup closes.
            if (HasInput || m_isShown)
                m_currentNoInputTime = 0;
            else if (!isDistracted)
                m_currentNoInputTime += Time.RealDelta;

            if (m_currentNoInputTime >= GameConfig.current.ui.noInputDurationBeforeTuto)
                SetAnimationVisible(true);
            yield return Wait.Frame;
        }
    }
}
