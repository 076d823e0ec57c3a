namespace Tobble.Mission;

/// <summary>The words and icons for loot boxes.</summary>
public sealed class LootboxContextInfo : ContextInfo
{
    public ContextConfig? lootboxContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => lootboxContextConfig;
}
