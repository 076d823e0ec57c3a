namespace Tobble.Mission;

/// <summary>What a finished mission pays.</summary>
public sealed class MissionReward
{
    public SerializableDictionary<CurrencyType, ulong> currencyRewards = [];
    public ulong xpReward;
}
