namespace Tobble.Mission;

/// <summary>The words and icons for hideouts.</summary>
public sealed class ClearableSpawnerContextInfo : ContextInfo
{
    public ContextConfig? territoryContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => territoryContextConfig;
}
