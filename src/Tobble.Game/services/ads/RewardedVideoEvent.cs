namespace Tobble;

/// <summary>How a rewarded video ended.</summary>
public enum RewardedVideoEvent
{
    Closed,
    Rewarded,
    Failed,
}
