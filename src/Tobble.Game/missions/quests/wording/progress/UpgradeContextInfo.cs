namespace Tobble.Mission;

/// <summary>The words and icons for upgrades.</summary>
public sealed class UpgradeContextInfo : ContextInfo
{
    public ContextConfig? upgradeContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => upgradeContextConfig;
}
