/*
 * Handles the press itself: the squash on pointer down, the return or bounce on pointer up, and
 * the repeated clicks of a held button. m_isClicked links it to OnClick, which sets it, and
 * OnPointerUp uses it to choose between a bounce and a plain return to full size.
 */
namespace Tobble.UI;

public sealed partial class TobbleButton
{
    internal bool m_repeatOnHold;
    internal float m_holdDelay;
    internal float m_holdFrequency;
    internal bool m_bounceOnClick = true;
    internal float m_pressScaleDuration = 0.07f;
    internal Vector3 m_pressedScale = new(0.85f);
    internal Vector3 m_clickBounceScale = new(1.1f);

    private bool m_isClicked;
    private float m_holdTimer;
    private float m_holdFrequencyTimer;
    private Routine? m_holdRoutine;
    private Tween? m_bounceOnlySequenceOnPointer;

    public float PressScaleDuration => m_pressScaleDuration;
    public Vector3 PressedScale => m_pressedScale;
    public Vector3 ClickBounceScale => m_clickBounceScale;

    public override void OnPointerDown(PointerEvent pointer)
    {
        m_isClicked = false;
        if (!Interactable)
            return;

        if (m_bounceOnClick)
        {
            // Completes the earlier scaling instead of leaving it half way, so the squash starts
            // from a settled size.
            m_bounceOnlySequenceOnPointer?.Kill(complete: true);
            m_bounceOnlySequenceOnPointer = ScaleThrough(m_pressedScale);
        }

        // Stops an earlier hold first, or two routines could click side by side.
        EndHold();
        if (m_repeatOnHold)
            m_holdRoutine = StartRoutine(RepeatClickOnHoldCR());
    }

    /// <summary>Also when the button was disabled under the finger, or it would stay squashed.</summary>
    public override void OnPointerUp(PointerEvent pointer)
    {
        if (m_bounceOnClick && (Interactable || m_bounceOnlySequenceOnPointer is not null))
            m_bounceOnlySequenceOnPointer = m_isClicked
                ? ScaleThrough(m_clickBounceScale, Vector3.One)
                : ScaleThrough(Vector3.One);

        EndHold();
        m_isClicked = false;
    }

    public void OnClickBounce() => ScaleThrough(m_clickBounceScale, Vector3.One);

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            EndHold();
    }

    private void EndHold() => StopRoutine(m_holdRoutine);

    /// <summary>
    /// The frequency timer starts full, so the first click comes as soon as the delay has passed.
    /// With a delay of 0.5 and a frequency of 0.2, that is at about 0.5 seconds, then each time
    /// more than 0.2 has built up.
    /// </summary>
    private IEnumerator<Wait> RepeatClickOnHoldCR()
    {
        (m_holdTimer, m_holdFrequencyTimer) = (0, m_holdFrequency);
        while (Interactable)
        {
            m_holdTimer += Time.Delta;
            if (m_holdTimer >= m_holdDelay && (m_holdFrequencyTimer += Time.Delta) > m_holdFrequency)
            {
                m_holdFrequencyTimer = 0;
                OnClick();
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Plays the scales one after another, each for m_pressScaleDuration, so a bounce of two scales
    /// takes 0.14 seconds by default.
    /// </summary>
    private TweenSequence ScaleThrough(params ReadOnlySpan<Vector3> scales)
    {
        var sequence = Tween.Sequence().On(Clock.Real).WhileAlive(this);
        foreach (var scale in scales)
            sequence.Append(m_graphicContainer.TweenScale(scale, m_pressScaleDuration));
        return sequence;
    }
}
