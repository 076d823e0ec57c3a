/*
 * Counts currency spent from the mission's start, except that an achievement begins with the
 * lifetime total for its currency.
 */
namespace Tobble.Mission;

/// <summary>Spend an amount of a currency.</summary>
public sealed class SpendMissionInfo() : MissionInfo(VerbType.Spend)
{
    public override MissionEvent CountedEvent => MissionManager.onCurrencySpent;

    public override ulong MissionStartProgress() =>
        missionType == MissionType.Achievement && GetCurrentContext<CurrencyContext>() is { } context
            ? Save.totalCurrenciesSpent[context.currencyType]
            : 0;
}
