/*
 * Plays the punches, blinks and particles that go with a counter's updates. UpdateValue sets
 * m_isIncreasing and then takes one of two paths: PlayJumpEffects after a jump, or
 * StartCountEffects before a count, whose loops OnCompleteLoopUpdate ends. Particles and
 * animations have separate rules for falling values. Both animation lists keep the text's entry
 * first, because the text-only options pick it by position.
 */
using static Tobble.UI.GraphicColorAnimation;

namespace Tobble.UI;

public sealed partial class CounterDisplay
{
    /// <summary>The first one is the text's.</summary>
    public List<RectTransformAnimation> rectTfmAnimationList = [];

    /// <summary>The first one is the text's.</summary>
    public List<GraphicColorAnimation> graphicColorAnimationList = [];

    public bool useParticleSystems = true;
    public UiEmitter? loopUpdatePI;
    public UiEmitter? burstUpdatePI;
    public ParticleSystem? loopUpdatePS;
    public ParticleSystem? burstUpdatePS;
    /// <summary>
    /// Governs particles alone; animateOnlyWhenIncreasing does the same for punches and colours, so
    /// a falling value can have one without the other.
    /// </summary>
    public bool playPSOnlyWhenIncreasing = true;
    public bool animateOnUpdate = true;
    public bool animateOnlyWhenIncreasing = true;
    public bool bounceOnLoopUpdateFinished = true;
    public bool animateColorOnUpdate;
    public AnimationType onBurstUpdateColorAnimation = AnimationType.CustomColorOpaqueFadeToOriginalColor;
    public AnimationType onLoopUpdateColorAnimation = AnimationType.CustomColorInfiniteBlink;
    public bool useBlinkCustomColor = true;
    public Color blinkCustomColor = ExtendedColor.HexToColor("#8ED854");
    public bool onlyBlinkText = true;
    public bool onlyShakeText = true;

    private bool AnimatesThisChange => m_isIncreasing || !animateOnlyWhenIncreasing;
    private IEnumerable<GraphicColorAnimation> Blinking =>
        onlyBlinkText ? graphicColorAnimationList.Take(1) : graphicColorAnimationList;

    public void DoPunchScale() => rectTfmAnimationList.ForEach(static animation => animation.DoPunchScale());

    public void DoScale() => rectTfmAnimationList.ForEach(static animation => animation.DoScale());

    public void DoAnchorPos() => rectTfmAnimationList.ForEach(static animation => animation.DoAnchorPos());

    public void DoPunchAnchorPosition() =>
        rectTfmAnimationList.ForEach(static animation => animation.DoPunchAnchorPosition());

    public void PlayColorAnimation(AnimationType type, Color? customTargetColor = null)
    {
        foreach (var animation in Blinking)
            animation.PlayAnimation(type, null, customTargetColor);
    }

    /// <summary>
    /// Resets the same selection that PlayColorAnimation uses, so changing onlyBlinkText between
    /// the two calls leaves some graphics unreset.
    /// </summary>
    public void ResetColorAnimation(float duration = 0.5f)
    {
        foreach (var animation in Blinking)
            animation.ResetColor(duration);
    }

    /// <summary>
    /// Looks at the whole list, even when onlyBlinkText limits what this class starts.
    /// </summary>
    public bool ColorAnimationIsPlaying() => graphicColorAnimationList.Exists(static animation => animation.IsPlaying);

    /// <summary>The answer to a refused action, such as a price that cannot be paid.</summary>
    public void DoShakeBlink(Color? blinkColor = null)
    {
        // A shake under way is left to finish, so repeated refusals do not pile up. The list must
        // hold the text's animation, as index 0 is read unchecked.
        if (rectTfmAnimationList[0].IsPlayingPoPunchPos())
            return;

        PlayColorAnimation(AnimationType.RedLimitedCountBlink, blinkColor);
        if (onlyShakeText)
            rectTfmAnimationList[0].DoPunchAnchorPosition();
        else
            DoPunchAnchorPosition();
    }

    private void PlayJumpEffects(bool withParticles)
    {
        if (!animateOnUpdate)
            return;

        // Comes before the direction check because RestartParticles applies its own rule for
        // falling values.
        RestartParticles(withParticles, burstUpdatePS, burstUpdatePI);
        if (!AnimatesThisChange)
            return;

        DoPunchScale();
        Blink(onBurstUpdateColorAnimation);
    }

    /// <summary>A count that replaces a running one keeps that one's effects going.</summary>
    private void StartCountEffects(bool withParticles)
    {
        if (TextTweenIsPlaying)
        {
            // Stops the count where it stands, without asking for completion as StopAllAnimation
            // does. CurrentValue stays at the number shown and Count goes on from there: a count
            // to 100 replaced at 40 by 150 runs from 40 to 150.
            m_textTween!.Kill();
            return;
        }

        // Clears leftover punches before the scale loops start.
        StopAllAnimation();
        if (!animateOnUpdate)
            return;

        RestartParticles(withParticles, loopUpdatePS, loopUpdatePI);
        if (!AnimatesThisChange)
            return;

        rectTfmAnimationList.ForEach(static animation => animation.SetScaleLoopActive(true));
        Blink(onLoopUpdateColorAnimation);
    }

    private void OnCompleteLoopUpdate()
    {
        if (animateOnUpdate)
        {
            if (useParticleSystems)
            {
                loopUpdatePS?.Stop();
                loopUpdatePI?.Stop();
            }

            rectTfmAnimationList.ForEach(static animation => animation.SetScaleLoopActive(false));
            if (animateColorOnUpdate)
                ResetColorAnimation();
        }

        // Stands outside the animateOnUpdate check, so a counter with its update effects off can
        // still bounce at the end of a count.
        if (bounceOnLoopUpdateFinished && AnimatesThisChange)
            DoPunchScale();
    }

    private void Blink(AnimationType type)
    {
        // Passing null leaves the choice of colour to the animation type.
        if (animateColorOnUpdate)
            PlayColorAnimation(type, useBlinkCustomColor ? blinkCustomColor : null);
    }

    private void RestartParticles(bool wanted, ParticleSystem? particles, UiEmitter? emitter)
    {
        if (!wanted || !useParticleSystems || (playPSOnlyWhenIncreasing && !m_isIncreasing))
            return;

        // The particle system wins here when both kinds are assigned, and the emitter is the
        // fallback.
        if (particles != null)
            particles.Restart();
        else
            emitter?.Restart();
    }
}
