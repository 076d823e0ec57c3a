namespace Tobble.UI;

/// <summary>A top canvas that shows currencies, and so gives their flying icons somewhere to land.</summary>
internal interface ICurrencyIconHolder
{
    IEnumerable<(CurrencyType Currency, RectTransform Icon)> CurrencyIcons { get; }
}
