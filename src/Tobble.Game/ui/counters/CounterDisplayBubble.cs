/*
 * Pops up beside a counter to show its changes and goes away after a while. ShowBubble adds each
 * change to m_lastDiff and writes the total to m_counter; ShowOrRenew then either extends a bubble
 * on show or starts BubbleCR, which walks m_state through Show, Idle and Hide back to Hidden.
 * Enabling or disabling the parent canvas cuts this short through HideAtOnce.
 */
namespace Tobble.UI;

/// <summary>A bubble that shows a counter's latest changes, added up, for a while.</summary>
public sealed class CounterDisplayBubble : UIElementComponent
{
    private const int HiddenPose = 0;
    private const int ShownPose = 1;
    private const int LeavingPose = 2;

    internal ARectTransformVisibility m_rtv = null!;
    internal float m_lifeTime = 2;
    internal CounterDisplay m_counter = null!;
    internal RectTransformAnimation? m_rectAnimation;
    internal Canvas? m_canvas;
    internal bool m_setBubbleTextColor;
    internal Color m_positiveColor = Color.Green;
    internal Color m_negativeColor = Color.Red;

    private float m_lastDiff;
    private float m_currentLifeTime;
    private BubbleState m_state;

    public enum BubbleState
    {
        Hidden = 0,
        Show = 1,
        Idle = 2,
        Hide = 3,
    }

    public void ShowBubble(
        bool resetLastDiff,
        float diff,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    )
    {
        // Only a hidden bubble starts afresh by itself; one that is leaving still adds up. Changes
        // of +5, +3 and -10 in a row show +5, +8 and -2.
        m_lastDiff = resetLastDiff || m_state == BubbleState.Hidden ? diff : m_lastDiff + diff;
        if (m_setBubbleTextColor)
            m_counter.TextColor = m_lastDiff >= 0 ? m_positiveColor : m_negativeColor;
        m_counter.SetValueInstant(
            m_lastDiff,
            resetAnim: true,
            m_lastDiff >= 0 ? "+" : prefix,
            suffix,
            useEngineeringNotation,
            stringFormat
        );
        ShowOrRenew();
    }

    /// <summary>Shows a total, which the bubble counts to, instead of a change.</summary>
    public void ShowBubbleUpdateCounter(
        float newValue,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    )
    {
        m_counter.UpdateValue(newValue, null, null, prefix, suffix, useEngineeringNotation, stringFormat);
        ShowOrRenew();
    }

    public void SetBubbleValue(ulong value) => m_counter.SetValueInstant(value);

    protected override void OnCanvasParentEnabled() => HideAtOnce();

    protected override void OnCanvasParentDisabled() => HideAtOnce();

    private void HideAtOnce()
    {
        // The routine is stopped first, or it would go on to change the pose and state set here.
        StopAllRoutines();
        m_rtv.SetPosIndex(HiddenPose, instant: true);
        m_state = BubbleState.Hidden;
        m_canvas?.Enabled = false;
    }

    private void ShowOrRenew()
    {
        // Renewal works while appearing too, because BubbleCR sets the life time only at its
        // start.
        if (m_state is BubbleState.Show or BubbleState.Idle)
        {
            m_rectAnimation?.DoPunchScale();
            m_currentLifeTime = m_lifeTime;
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            // Ends a routine that is still leaving, which would otherwise hide the new bubble.
            StopAllRoutines();
            StartRoutine(BubbleCR());
        }
    }

    private IEnumerator<Wait> BubbleCR()
    {
        m_canvas?.Enabled = true;
        (m_state, m_currentLifeTime) = (BubbleState.Show, m_lifeTime);
        // The last run ended in the leaving pose, so the bubble snaps back before it moves in.
        m_rtv.SetPosIndex(HiddenPose, instant: true);
        m_rtv.SetPosIndex(ShownPose);
        while (m_rtv.IsPlaying)
            yield return Wait.Frame;

        // Reads the field each frame, so a renewal takes effect at once; real time is used.
        for (m_state = BubbleState.Idle; m_currentLifeTime > 0; m_currentLifeTime -= Time.RealDelta)
            yield return Wait.Frame;

        m_state = BubbleState.Hide;
        m_rtv.SetPosIndex(LeavingPose);
        while (m_rtv.IsPlaying)
            yield return Wait.Frame;

        m_state = BubbleState.Hidden;
        m_canvas?.Enabled = false;
    }
}
