namespace Tobble.Mission;

/// <summary>The words and icons for places to drive to.</summary>
public sealed class LocationContextInfo : ContextInfo
{
    public ContextConfig? locationContextInfo;

    public override ContextConfig? ConfigFor(Context? context) => locationContextInfo;
}
