namespace Tobble.Mission;

/// <summary>The words and icons for the drill.</summary>
public sealed class DrillContextInfo : ContextInfo
{
    public ContextConfig? drillContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => drillContextConfig;
}
