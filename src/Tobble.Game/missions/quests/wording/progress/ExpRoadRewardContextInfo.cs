namespace Tobble.Mission;

/// <summary>The words and icons for road rewards.</summary>
public sealed class ExpRoadRewardContextInfo : ContextInfo
{
    public ContextConfig? rewardContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => rewardContextConfig;
}
