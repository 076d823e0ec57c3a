namespace Tobble.Mission;

/// <summary>The words and icons for the vault.</summary>
public sealed class VaultContextInfo : ContextInfo
{
    public ContextConfig? vaultContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => vaultContextConfig;
}
