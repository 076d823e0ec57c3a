/*
 * The sign shows one unmet requirement at a time: the experience road level until it is reached,
 * then the territory still to conquer. Its canvas starts disabled at zero scale, and the player
 * entering the trigger enables it, picks the panel through UpdateDisplay and grows it. Scale
 * animations go through ScaleTo, which keeps the running one in m_canvasTween.
 */
namespace Tobble;

/// <summary>A sign that pops up at a locked place and tells the player what is still missing.</summary>
public sealed class LockedDisplay : Component
{
    internal Canvas m_canvas = null!;
    internal SceneObject m_levelDisplay = null!;
    internal Label m_levelText = null!;
    internal SceneObject m_requiredZoneDisplay = null!;
    internal Label m_requiredZoneText = null!;
    internal Conditions m_conditions = new();

    private Vector3 m_originalScale;
    private Tween? m_canvasTween;

    private bool CanShrink => !Vectors.Same(m_canvas.Transform.LocalScale, Vector3.One);

    public void SetLockedParameters(Conditions progressionConditions)
    {
        // Only the level text is refreshed here. The territory text depends on current progress
        // too, so UpdateDisplay rewrites it when that panel is due.
        m_conditions = progressionConditions;
        m_levelText.Text = $"{m_conditions.experienceRoadLevel}";
    }

    public void UpdateDisplay()
    {
        if (m_conditions.AreConditionFulfilled && CanShrink)
        {
            ScaleTo(Vector3.Zero, 1, Ease.OutExpo);
            return;
        }

        // The two panels exclude each other, and the level comes first.
        var hasLevel = m_conditions.GotRequiredExperienceRoadLevel;
        if (hasLevel)
            WriteMissingTerritory();
        m_levelDisplay.SetActive(!hasLevel);
        m_requiredZoneDisplay.SetActive(hasLevel);
    }

    protected override void OnCreate()
    {
        // The authored scale must be read before it is zeroed, since OnTriggerBegin grows the sign
        // back to it.
        m_originalScale = m_canvas.Transform.LocalScale;
        m_canvas.Transform.LocalScale = Vector3.Zero;
        SetLockedParameters(m_conditions);
        WriteMissingTerritory();
        m_canvas.Enabled = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer || m_conditions.AreConditionFulfilled)
            return;
        m_canvas.Enabled = true;
        UpdateDisplay();
        // Growth starts from nothing even if the sign was halfway through shrinking.
        m_canvas.Transform.LocalScale = Vector3.Zero;
        ScaleTo(m_originalScale, 0.4f, Ease.OutBack);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // The canvas is disabled only once the shrink has ended, so that the animation stays
        // visible.
        if (other.BelongsToPlayer && CanShrink)
            ScaleTo(Vector3.Zero, 0.4f, Ease.InBack).OnComplete(() => m_canvas.Enabled = false);
    }

    /// <summary>
    /// The number is the required index minus the current one: 7 required with 4 reached asks for 3
    /// more.
    /// </summary>
    private void WriteMissingTerritory() =>
        m_requiredZoneText.Text =
            $"Conquer <color=red>{m_conditions.progressionIndex - WorldAsset.Data.progressionIndex} <color=white>more territory to unlock";

    private Tween ScaleTo(Vector3 scale, float duration, Ease ease)
    {
        // One tween at a time may drive the scale, or a grow and a shrink would pull against each
        // other.
        m_canvasTween?.Kill();
        return m_canvasTween = m_canvas.Transform.TweenScale(scale, duration).WithEase(ease).On(Clock.Real);
    }
}
