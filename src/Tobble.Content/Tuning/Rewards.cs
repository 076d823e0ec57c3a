namespace Tobble.Content;

/// <summary>The prizes of the offers that fly across the screen.</summary>
public static class Rewards
{
    public static ARewardAsset[] All =>
        field ??= [
            Prize("cash_small", CurrencyType.SoftCurrency, 300, weight: 4),
            Prize("cash_big", CurrencyType.SoftCurrency, 900, weight: 1),
            Prize("medals", CurrencyType.Medal, 15, weight: 3),
            Nothing,
        ];

    /// <summary>Never drawn as shipped: nobody should watch a video for it.</summary>
    public static EmptyReward Nothing =>
        field ??= new EmptyReward
        {
            Name = "nothing",
            m_id = "nothing",
            m_probability = 0,
            m_displayedSprite = Icons.Question,
            m_displayedSpriteOutline = Icons.OutlineOf(Icons.Question),
        };

    private static CurrencyReward Prize(string id, CurrencyType currency, ulong amount, float weight) =>
        new()
        {
            Name = id,
            m_id = id,
            m_currency = currency,
            m_amount = amount,
            m_probability = weight,
        };
}
