/*
 * Runs the amounts of one row up from zero, on its currency displays or, when it has none, on its
 * plain counters.
 */
namespace Tobble.UI;

/// <summary>One row of a <see cref="MultiCurrencyEarningPopup"/>.</summary>
public sealed class CounterContainer
{
    public List<CurrencyDisplay> currencyDisplayList = [];
    public List<CounterDisplay> counterDisplayList = [];
    public List<SceneObject> parentGOList = [];

    /// <summary>Counts up to the amount; a row without one is switched off.</summary>
    public void Show(float? amount)
    {
        // Null means no amount, not zero: Show(0) keeps the row on and counts to 0.
        parentGOList.ForEach(parent => parent.SetActive(amount.HasValue));
        if (amount is not { } value)
            return;

        foreach (var display in currencyDisplayList)
        {
            display.SetValueInstant(0);
            display.UpdateValue(value);
        }
        if (currencyDisplayList.Count == 0)
            CountUpTo(value);
    }

    /// <summary>
    /// Also called directly for rows of plain counters; it leaves the parents' active state alone.
    /// </summary>
    public void CountUpTo(float value)
    {
        foreach (var counter in counterDisplayList)
        {
            counter.SetValueInstant(0);
            counter.UpdateValue(value);
        }
    }
}
