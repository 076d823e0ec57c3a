/*
 * Ties a button to its optional effects: a show/hide animator, click particles and loop particles.
 * SetTobbleBtn registers the addon with its button, OnClick and OnInteractableChange drive the
 * particles, and SetVisible and SetPosIndex pass straight to the animator. References are
 * optional, and a call that needs a missing one does nothing.
 */
namespace Tobble.UI;

/// <summary>A button's show/hide animator, its punches and loops, and its particles.</summary>
public sealed class TobbleButtonVFX : ATobbleButtonAddon
{
    public ARectTransformVisibility? rectTransformVisibility;
    public RectTransformAnimation? rectTransformAnimation;
    public ParticleSystem? clickParticleSystem;
    public UiEmitter? clickUIParticle;
    public ParticleSystem? loopParticleSystem;
    public UiEmitter? loopUIParticle;
    public SceneObject? shineGO;
    public SceneObject? blinkGO;
    public UiSequencer? unlockSequencer;
    internal bool m_playClickParticleOnClick;
    internal bool m_useLoopParticleSystem;

    public override void SetTobbleBtn()
    {
        base.SetTobbleBtn();
        m_tobbleBtn?.SetVFXAddon(this);
    }

    /// <summary>Authoring: takes the animator on this object.</summary>
    public void GetRTVRef() => rectTransformVisibility ??= Get<ARectTransformVisibility>();

    public override void OnInteractableChange(bool interactable) =>
        SetActiveLoopParticleSystem(interactable && m_useLoopParticleSystem);

    /// <summary>
    /// The UI emitter wins when both kinds are assigned; the particle system is only the fallback.
    /// </summary>
    public void PlayClickParticles()
    {
        if (clickUIParticle != null)
            clickUIParticle.Restart();
        else
            clickParticleSystem?.Restart();
    }

    public void SetActiveLoopParticleSystem(bool active)
    {
        // Leaves before the flag is written, so a button without loop effects keeps
        // m_useLoopParticleSystem as it was set.
        if (loopUIParticle == null && loopParticleSystem == null)
            return;

        m_useLoopParticleSystem = active;
        // The particle system is switched through its whole object, while the emitter is played
        // and stopped.
        if (loopUIParticle == null)
            loopParticleSystem!.SceneObject.SetActive(active);
        else if (active)
            loopUIParticle.Play();
        else
            loopUIParticle.Stop();
    }

    /// <summary>
    /// Without an animator onFinished is not called, so callers must not wait on it.
    /// </summary>
    public void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinished = null) =>
        rectTransformVisibility?.SetVisible(visible, duration, delay, onFinished);

    public void SetPosIndex(int index, float? duration = null, float delay = 0, Action? onFinished = null) =>
        rectTransformVisibility?.SetPosIndex(index, duration, delay, onFinished);

    protected override void OnClick()
    {
        if (m_playClickParticleOnClick)
            PlayClickParticles();
    }
}
