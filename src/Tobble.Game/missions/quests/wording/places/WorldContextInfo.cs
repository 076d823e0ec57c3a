namespace Tobble.Mission;

/// <summary>The words and icons for worlds.</summary>
public sealed class WorldContextInfo : ContextInfo
{
    public ContextConfig? worldContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => worldContextConfig;
}
