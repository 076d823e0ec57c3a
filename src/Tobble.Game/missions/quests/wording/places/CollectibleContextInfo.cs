namespace Tobble.Mission;

/// <summary>The words and icons for each kind of pickup.</summary>
public sealed class CollectibleContextInfo : ContextInfo
{
    public SerializableDictionary<CurrencyType, ContextConfig> collectibleContextConfig = [];

    public override ContextConfig? ConfigFor(Context? context) =>
        context is CollectibleContext held ? collectibleContextConfig.GetValueOrDefault(held.currencyType) : null;
}
