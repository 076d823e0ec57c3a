namespace Tobble;

/// <summary>Drops a vibration that comes too soon after the last one, unless it is stronger.</summary>
public static class VibrationManager
{
    private static readonly Dictionary<HapticPreset, int> m_hapticPriority = new()
    {
        [HapticPreset.Success] = 4,
        [HapticPreset.Warning] = 4,
        [HapticPreset.Failure] = 4,
        [HapticPreset.HeavyImpact] = 3,
        [HapticPreset.RigidImpact] = 3,
        [HapticPreset.MediumImpact] = 2,
        [HapticPreset.Selection] = 2,
        [HapticPreset.LightImpact] = 1,
        [HapticPreset.SoftImpact] = 1,
        [HapticPreset.None] = 0,
    };

    private static float m_lastHapticTime;
    private static HapticPreset m_lastHapticPlayed = HapticPreset.None;

    public static void Haptic(HapticPreset hapticType, bool ignoreMinimumTimeInterval = false)
    {
        var isTooSoon = Time.Now - m_lastHapticTime < GameConfig.current.feedbacks.hapticMinimumIntervalTime;
        if (isTooSoon && !ignoreMinimumTimeInterval && !HapticHasPriority(hapticType))
            return;

        (m_lastHapticPlayed, m_lastHapticTime) = (hapticType, Time.Now);
        Haptics.Play(hapticType);
    }

    public static bool HapticHasPriority(HapticPreset hapticType) =>
        m_hapticPriority.TryGetValue(hapticType, out var priority)
        && m_hapticPriority.TryGetValue(m_lastHapticPlayed, out var last)
        && priority > last;
}
