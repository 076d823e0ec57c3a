/*
 * Gives each reward a currency display, in list order, and hides the displays left over.
 */
namespace Tobble.UI;

/// <summary>The currencies that the mission pays.</summary>
public sealed class MissionDisplayRewards : MissionDisplayComponent
{
    internal CurrencyDisplay[] m_currencyDisplaysArray = [];
    internal SceneObject[] m_activeGOsWhenRewardsAvailable = [];

    protected override void Show(MissionData missionData)
    {
        var rewards = missionData.mission.missionInfo.rewards.currencyRewards;
        m_activeGOsWhenRewardsAvailable.SetActive(rewards.Count > 0);
        // With three displays and two rewards, the first two are on and the third is off.
        foreach (var (index, display) in m_currencyDisplaysArray.Index())
            display.SceneObject.SetActive(index < rewards.Count);
        // Zip stops at the shorter list, so rewards beyond the last display aren't shown.
        foreach (var (display, (currency, amount)) in m_currencyDisplaysArray.Zip(rewards))
        {
            display.SetCurrencyTypeAndUpdateIcons(currency);
            display.SetValueInstant(amount);
        }
    }
}
