/*
 * Fills a reward slot that has nothing to give: GiveReward changes nothing and does not call
 * onRewardReceived, so no caller may wait for that callback.
 */
namespace Tobble;

/// <summary>A blank.</summary>
public class EmptyReward : ARewardAsset
{
    internal Sprite? m_displayedSprite;
    internal Sprite? m_displayedSpriteOutline;

    public override string GetDisplayName() => "No Reward";

    public override Sprite? GetDisplaySprite() => m_displayedSprite;

    public override Sprite? GetDisplaySpriteOutline() => m_displayedSpriteOutline;

    public override void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null) { }
}
