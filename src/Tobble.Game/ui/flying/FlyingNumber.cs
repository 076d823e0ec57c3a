/*
 * Runs one number through its states, with a single routine at a time held in m_playingCR.
 * DoAnimation is the way in: a hidden number starts PlayingCR, which places and raises it and then
 * goes on through IdleCR to HideCR, while a number in use adds the new value and goes back to
 * IdleCR. Release ends a run, after a fade-out or a deactivation, by clearing the state and
 * raising onFinished.
 */
namespace Tobble.UI;

/// <summary>A signed number that rises into view, counts up, idles and fades.</summary>
public partial class FlyingNumber : Component
{
    private const float MergeExtraIdle = 0.2f;
    private const float FaintestMergableAlpha = 0.2f;

    public FlyingNumberManager.FlyingNumberConfig config = new();
    internal CounterDisplay m_counterDisplay = null!;
    internal Label m_counterText = null!;

    private float m_currentValue;
    private Routine? m_playingCR;

    public event Action? onFinished;

    public enum NumberState
    {
        Hidden = 0,
        Showing = 1,
        Idle = 2,
        Hiding = 3,
    }

    public NumberState CurrentState { get; private set; }
    public int MergeIndex { get; protected set; } = -1;
    public bool isPlaying => CurrentState != NumberState.Hidden;
    public bool isMergable { get; private set; }
    public bool IsShowingOrIdle => CurrentState is NumberState.Showing or NumberState.Idle;

    /// <summary>
    /// With the prefix "x" and the option on, 5 gets "x+" while 0 and -5 get "x".
    /// </summary>
    public string Prefix => config.addPlusPrefixIfPositive && m_currentValue > 0 ? config.prefix + "+" : config.prefix;

    private Clock Clock => Clocks.For(config.ignoreTimeScale);

    public void DoAnimation(float newValue, float yOffset, bool blink, bool playPS)
    {
        SetObjectEnable(true);
        if (isPlaying)
        {
            // Merging comes before the new routine, because it must still see the Hiding state
            // that IdleCR overwrites.
            DoMergeAnimation(newValue, blink, playPS);
            Run(IdleCR(MergeExtraIdle));
        }
        else
        {
            Run(PlayingCR(newValue, yOffset, blink, playPS));
        }
    }

    public void SkipAndHide() => Run(HideCR());

    public void ResetAtHiddenState(float yOverlapOffset, bool playPS)
    {
        (CurrentState, isMergable) = (NumberState.Hidden, false);
        // A move left from the last showing would pull the number towards its old place.
        m_moveTween?.Kill();
        m_idlePosition = new Vector3(Pick(config.rndXMinMaxOffset), Pick(config.rndYMinMaxOffset) + yOverlapOffset, 0);
        // Settled before the particles and the hidden start are placed, as both are derived from
        // it.
        m_idlePosition = ClearOfNeighbours(m_idlePosition);
        if (playPS)
            MovePSToIdlePos();
        MoveToNewPos(m_idlePosition + config.hiddenOffset.WithZ(0));
        SetAngle();

        m_counterText.Font = config.fontAsset ?? m_counterText.Font;
        m_counterDisplay.TextColor = config.textColor;
        SetBlink(false);
        FadeAllAlphas(0, 0, config.ignoreTimeScale);
        m_counterDisplay.SetValueInstant(
            0,
            resetAnim: true,
            config.prefix,
            config.suffix,
            config.useEngineeringNotation,
            config.stringFormat
        );
    }

    public void SetAngle() => MovedTfm.LocalRotation = Rotations.Euler(0, 0, Pick(config.rndMinMaxAngle));

    public void SetBlink(bool active)
    {
        foreach (var animation in m_counterDisplay.graphicColorAnimationList)
        {
            if (active)
                animation.PlayAnimation(
                    config.defaultColorAnimation,
                    null,
                    config.useAnimationCustomColor ? config.customColorAnimation : null
                );
            else if (animation.IsPlaying)
                animation.ResetColor();
        }
    }

    public void DoMergeAnimation(float newValue, bool blink, bool playPS)
    {
        // A number caught fading out is put back at full alpha in its resting place; its fade
        // would otherwise carry on.
        if (CurrentState == NumberState.Hiding)
        {
            FadeAllAlphas(1, 0, config.ignoreTimeScale);
            m_moveTween?.Kill();
            MoveToNewPos(m_idlePosition);
        }

        SetAngle();
        SetBlink(blink);
        // Measured against the value before the addition: adding 5 to 10 gives a ratio of 0.5. At
        // zero or below there is no useful ratio, so an addition beyond 3 either way counts as
        // large. A large one counts up unless the config forces a burst.
        var isLarge =
            m_currentValue > 0
                ? newValue / m_currentValue > m_counterDisplay.maxIncRatioToLoopUpdate
                : MathF.Abs(newValue) > 3;
        m_currentValue += newValue;
        UpdateCounter(playPS, jumps: !isLarge || config.forceTextBurstUpdateOnMerge);
    }

    /// <summary>Deactivation stops the routine, and would leave the number in use and on show for good.</summary>
    protected override void OnDeactivated()
    {
        if (!isPlaying)
            return;

        FadeAllAlphas(0, 0, config.ignoreTimeScale);
        Release();
    }

    private static float Pick(Vector2 range) => Rng.Cosmetic.Range(range.X, range.Y);

    private void Run(IEnumerator<Wait> steps)
    {
        StopRoutine(m_playingCR);
        m_playingCR = StartRoutine(steps);
    }

    private void UpdateCounter(bool playPS, bool jumps) =>
        m_counterDisplay.UpdateValue(
            m_currentValue,
            null,
            playPS,
            Prefix,
            config.suffix,
            config.useEngineeringNotation,
            config.stringFormat,
            forceBurstUpdate: jumps
        );

    private IEnumerator<Wait> PlayingCR(float newValue, float yOffset, bool blink, bool playPS)
    {
        // Set before the reset, which estimates the coming text's width to find a free place.
        m_comingValue = newValue;
        ResetAtHiddenState(yOffset, playPS);
        // Follows the reset, which switches blinking off and the state to Hidden.
        SetBlink(blink);
        (CurrentState, isMergable, m_currentValue) = (NumberState.Showing, true, newValue);
        EnterWorld();
        // Where a new number hides the last one, the fade takes half the rise: 0.2 s of a 0.4 s
        // showDuration.
        FadeAllAlphas(1, config.showDuration * (config.hideLastWhenSpawningNew ? 0.5f : 1), config.ignoreTimeScale);
        DOMoveToIdlePos(config.showDuration, config.showEase, config.ignoreTimeScale);

        if (config.forceTextBurstUpdateOnShow)
        {
            m_counterDisplay.SetValueInstant(
                newValue,
                resetAnim: true,
                Prefix,
                config.suffix,
                config.useEngineeringNotation,
                config.stringFormat
            );
            m_counterDisplay.DoScale();
            if (playPS)
                PlayBurstParticle();
        }
        else
        {
            UpdateCounter(playPS, jumps: false);
        }

        yield return Wait.Seconds(config.showDuration, Clock);
        yield return Wait.For(IdleCR());
    }

    private IEnumerator<Wait> IdleCR(float additionalTime = 0)
    {
        CurrentState = NumberState.Idle;
        // A merge can arrive during the rise, so the idle time starts only after the move, the
        // fade and the counting have ended. An idleDuration of 1 then lasts 1.2 s after a merge.
        yield return Wait.For(m_moveTween);
        yield return Wait.For(m_fadeTween);
        while (m_counterDisplay.TextTweenIsPlaying)
            yield return Wait.Frame;

        yield return Wait.Seconds(config.idleDuration + additionalTime, Clock);
        yield return Wait.For(HideCR());
    }

    private IEnumerator<Wait> HideCR()
    {
        CurrentState = NumberState.Hiding;
        FadeAllAlphas(0, config.hideDuration, config.ignoreTimeScale);
        for (var elapsed = 0f; elapsed < config.hideDuration; elapsed += Time.DeltaOn(Clock))
        {
            // Once false, this stays false for the rest of the run. The fade is linear, so from
            // full alpha over 0.5 s the number stops being mergable after about 0.4 s.
            isMergable &= TextAlpha >= FaintestMergableAlpha;
            yield return Wait.Frame;
        }

        // Released before it is switched off, so that OnDeactivated finds it Hidden and does not
        // raise onFinished a second time.
        Release();
        SetObjectEnable(false);
    }

    private void Release()
    {
        (CurrentState, isMergable, MergeIndex, m_currentValue) = (NumberState.Hidden, false, -1, 0);
        LeaveWorld();
        // Raised last, so handlers find the number already Hidden and out of the list of those in
        // the world.
        onFinished?.Invoke();
    }
}
