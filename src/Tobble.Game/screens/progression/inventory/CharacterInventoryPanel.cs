/*
 * Builds the tutorial for a mission that asks for an upgrade, trying the gang's cards before the
 * player's, and gives null if neither list has the card ready to buy. The steps switch the view,
 * unfold the card and point at its upgrade button, in that order, since each reveals the next
 * target.
 */
namespace Tobble.UI;

/// <summary>Upgrades the player's stats, in list 0, and the gang's levels, in list 1.</summary>
public sealed class CharacterInventoryPanel : InventoryPanel
{
    protected override Sequence? TutorialFor(MissionInfo mission)
    {
        if (CardToBuy(mission, 1) is { } helper)
            return Tutorial(
                "HelperUpgrade",
                SwitchStep("SwitchToHelper", toPlayer: false),
                UnfoldStep(helper),
                UpgradeStep(helper)
            );
        if (CardToBuy(mission, 0) is { } stat)
            return Tutorial(
                "PlayerUpgrade",
                SwitchStep("SwitchToPlayer", toPlayer: true),
                UnfoldStep(stat),
                UpgradeStep(stat)
            );
        return null;
    }
}
