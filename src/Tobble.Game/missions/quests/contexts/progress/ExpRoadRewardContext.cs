/*
 * Asks for a reward by player level; having no amount, it counts as 1.
 */
namespace Tobble.Mission;

/// <summary>The reward bag of a level of the experience road.</summary>
public sealed class ExpRoadRewardContext : Context
{
    public int playerLevel;
    public bool acceptHigherValue;

    public override ContextType Kind => ContextType.ExperienceRoadReward;

    public override string ContextWording() => "your <color=#3495E7>Rewards!</color>";

    /// <summary>
    /// For level 5, a held level 7 passes only when acceptHigherValue is set; level 5 itself passes
    /// either way.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<ExpRoadRewardContext>() is { } other
        && (acceptHigherValue ? other.playerLevel >= playerLevel : other.playerLevel == playerLevel);
}
