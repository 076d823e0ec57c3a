namespace Tobble.Engine;

/// <summary>Stands in for a vibration motor, which a desktop lacks, and records what it was asked.</summary>
public static class Haptics
{
    /// <summary>The player's switch.</summary>
    public static bool Enabled { get; set; } = true;
    public static HapticPreset Last { get; private set; } = HapticPreset.None;
    public static int PlayCount { get; private set; }

    public static void Play(HapticPreset preset)
    {
        if (Enabled && preset != HapticPreset.None)
            (Last, PlayCount) = (preset, PlayCount + 1);
    }
}
