/*
 * Holds the timing and switches that a mission controller reads. Each duration is stored as a raw
 * field in unscaled form and read through a property that divides it by speedMultiplier, so one
 * number speeds up or slows down the whole sequence. The initialisation delay is a plain field and
 * stays outside that scaling.
 */
namespace Tobble.Mission;

/// <summary>The pace and the display of a chain of missions.</summary>
public sealed class MissionControllerSettings
{
    public bool giveReward = true;
    public float missionSystemInitialisationDelay = 0.5f;

    /// <summary>Tells the displays whose controller this is.</summary>
    public string? displayKey;
    public bool useClaimRewardBtn;
    public bool saveProgression = true;
    public bool debug;
    /// <summary>
    /// Divides every duration below, so 2 turns the 1.5 delay before rewards into 0.75. It must not
    /// be zero, as float division would then yield infinity instead of throwing.
    /// </summary>
    public float speedMultiplier = 1;
    internal float m_gaugeFillTotalDuration = 1;
    internal float m_gaugeFillUniqueDuration = 0.33f;
    internal float m_delayBeforeShowingRewards = 1.5f;
    /// <summary>
    /// X and Y are two separate lifetimes, each scaled by its own property.
    /// </summary>
    internal Vector2 m_flyingParticleRewardLifeTime = new(1.5f, 2);
    internal float m_delayAfterCollectingRewards = 1;
    internal float m_focusCameraDuration = 2.5f;
    internal float m_topCanvasHideDuration = 0.2f;
    internal float m_topCanvasShowDuration = 0.3f;
    internal float m_topCanvasDelayAfterHidingPreviousMission = 1;
    internal float m_topCanvasZoomFocusTotalDuration = 1.5f;

    /// <summary>
    /// Computed on each read, so a change of speedMultiplier takes effect at once.
    /// </summary>
    public float gaugeFillTotalDuration => m_gaugeFillTotalDuration / speedMultiplier;
    public float gaugeFillUniqueDuration => m_gaugeFillUniqueDuration / speedMultiplier;
    public float delayBeforeShowingRewards => m_delayBeforeShowingRewards / speedMultiplier;
    public float flyingParticleRewardLifeTimeX => m_flyingParticleRewardLifeTime.X / speedMultiplier;
    public float flyingParticleRewardLifeTimeY => m_flyingParticleRewardLifeTime.Y / speedMultiplier;
    public float delayAfterCollectingRewards => m_delayAfterCollectingRewards / speedMultiplier;
    public float focusCameraDuration => m_focusCameraDuration / speedMultiplier;
    public float topCanvasHideDuration => m_topCanvasHideDuration / speedMultiplier;
    public float topCanvasShowDuration => m_topCanvasShowDuration / speedMultiplier;
    public float topCanvasDelayAfterHidingPreviousMission =>
        m_topCanvasDelayAfterHidingPreviousMission / speedMultiplier;
    public float topCanvasZoomFocusTotalDuration => m_topCanvasZoomFocusTotalDuration / speedMultiplier;
}
