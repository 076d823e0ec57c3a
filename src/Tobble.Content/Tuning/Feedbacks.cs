/*
 * Pairs a haptic with a sound for money, buttons and upgrades, and adds a shake and a short flash
 * for blasts. Settings.AuthorFeedback hands the others, but not Blast, to the game's
 * configuration. Each read builds a new Feedback, so changing one returned object leaves later
 * reads as they were.
 */
namespace Tobble.Content;

/// <summary>What the player feels of money, buttons and big moments.</summary>
public static class Feedbacks
{
    public static Feedback Gain => new() { haptic = HapticPreset.SoftImpact, sound = Sounds.Money };
    public static Feedback Payment => new() { haptic = HapticPreset.LightImpact, sound = Sounds.Money };
    public static Feedback Button => new() { haptic = HapticPreset.Selection, sound = Sounds.BasicBtn };
    public static Feedback Claim => new() { haptic = HapticPreset.Success, sound = Sounds.ClaimBtn };
    public static Feedback Upgrade => new() { haptic = HapticPreset.MediumImpact, sound = Sounds.UpgradeBtn };

    public static Feedback Blast =>
        new()
        {
            haptic = HapticPreset.HeavyImpact,
            sound = Sounds.RocketExplosion,
            shake = ShakePreset.Hard,
            flashColor = Color.Hex("FFD9A070"),
            flashDuration = 0.15f,
        };
}
