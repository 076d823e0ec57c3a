/*
 * Looks up the words by currency type, giving null for another kind of context or a currency with
 * no entry.
 */
namespace Tobble.Mission;

/// <summary>The words and icons for each currency.</summary>
public sealed class CurrencyContextInfo : ContextInfo
{
    public SerializableDictionary<CurrencyType, ContextConfig> currencyContextConfig = [];

    public override ContextConfig? ConfigFor(Context? context) =>
        context is CurrencyContext held ? currencyContextConfig.GetValueOrDefault(held.currencyType) : null;
}
