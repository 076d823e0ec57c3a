namespace Tobble.Mission;

/// <summary>The words and icons for gang members.</summary>
public sealed class HelperContextInfo : ContextInfo
{
    public ContextConfig? helperContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => helperContextConfig;
}
