namespace Tobble.Mission;

/// <summary>The words and icons for levels.</summary>
public sealed class PlayerLevelContextInfo : ContextInfo
{
    public ContextConfig? playerLevelContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => playerLevelContextConfig;
}
