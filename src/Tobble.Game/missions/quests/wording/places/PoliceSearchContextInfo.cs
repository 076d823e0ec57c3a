namespace Tobble.Mission;

/// <summary>The words and icons for the police.</summary>
public sealed class PoliceSearchContextInfo : ContextInfo
{
    public ContextConfig? policeSearchContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => policeSearchContextConfig;
}
