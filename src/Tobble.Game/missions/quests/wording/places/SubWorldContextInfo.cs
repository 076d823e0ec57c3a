namespace Tobble.Mission;

/// <summary>The words and icons for heists.</summary>
public sealed class SubWorldContextInfo : ContextInfo
{
    public ContextConfig? subWorldContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => subWorldContextConfig;
}
