/*
 * Adds to and takes from the player's balances, while keeping running totals of what was gained
 * and spent. Both methods queue their feedback, update the dictionaries and raise static events.
 * They index by currency, so Initialize must have added the entries first.
 */
namespace Tobble;

public partial class GameDatas
{
    public ulong MainCurrency => currencies[GameConfig.current.datas.mainCurrency];

    public void AddCurrency(CurrencyType type, ulong amount, FeedbackFlags feedback = FeedbackFlags.None)
    {
        GameConfig.current.feedbacks.addCurrencyFeedback.PlayQueue((int)type, feedback);
        currencies[type] += amount;
        totalCurrenciesGot[type] += amount;
        onCurrencyChanged?.Invoke(type);
        onCurrencyAdded?.Invoke(type, amount);
    }

    /// <summary>An overdraft is not refused: it empties the balance.</summary>
    public void RemoveCurrency(
        CurrencyType type,
        ulong amount,
        FeedbackFlags feedback = FeedbackFlags.None,
        CurrencyRemoveMode mode = CurrencyRemoveMode.Spent
    )
    {
        GameConfig.current.feedbacks.removeCurrencyFeedback.PlayQueue((int)type, feedback);
        var balance = currencies[type];
        // Compared before subtracting because ulong wraps around: 3 - 5 would give a huge balance
        // instead of a negative one.
        if (balance >= amount)
        {
            currencies[type] -= amount;
            totalCurrenciesSpent[type] += amount;
            onCurrencyRemoved?.Invoke(type, amount, mode);
        }
        else
        {
            Log.Warning($"TRIED TO REMOVE MORE CURRENCY {type} THAN POSSESSED ({balance} - {amount})");
            // Only what was really there counts as spent: with a balance of 3 and an amount of 5,
            // the total rises by 3 and listeners are told 3.
            totalCurrenciesSpent[type] += balance;
            onCurrencyRemoved?.Invoke(type, balance, mode);
            currencies[type] = 0;
        }
        onCurrencyChanged?.Invoke(type);
    }
}
