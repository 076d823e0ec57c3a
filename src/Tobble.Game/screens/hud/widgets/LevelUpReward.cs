namespace Tobble.UI;

/// <summary>One reward of a player level.</summary>
public sealed class LevelUpReward
{
    public RewardType rewardType;
    public LootboxData? lootbox;
    public ulong value;
    public CurrencyType currencyType;

    public enum RewardType
    {
        Lootbox,
        Currency,
    }
}
