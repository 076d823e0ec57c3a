/*
 * Asks for or reports an amount of currency, and words it from the shared context configuration.
 */
namespace Tobble.Mission;

/// <summary>An amount of one currency, or of any scrap.</summary>
public sealed class CurrencyContext : QuantifiableContext
{
    public CurrencyType currencyType;
    public bool isAcceptingAnyScraps;

    public override ContextType Kind => ContextType.Currency;

    public override string ContextWording()
    {
        var config = ContextInfoLibrairy.Find<CurrencyContextInfo>(Kind)!.currencyContextConfig[currencyType];
        // Amounts of 0 and 1 both take the singular wording.
        return $"{amount} {(amount > 1 ? config.pluralWording : config.wording)}";
    }

    /// <summary>
    /// The scrap flag on either side accepts any held currency except SoftCurrency, which needs an
    /// exact match.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<CurrencyContext>() is { } other
        && (
            ((isAcceptingAnyScraps || other.isAcceptingAnyScraps) && other.currencyType != CurrencyType.SoftCurrency)
            || other.currencyType == currencyType
        );
}
