/*
 * Presents one level reward, using one of two child groups. InitReward stores the reward, shows
 * the group that fits its type, hides the other and fills in the sprites or the amount.
 */
namespace Tobble.UI;

/// <summary>One reward of a new level: a loot box or an amount of a currency.</summary>
public sealed class RewardDisplay : Component
{
    internal SceneObject m_lootboxParentGO = null!;
    internal Image m_lootboxImg = null!;
    internal Image m_lootboxOutlineImg = null!;
    internal SceneObject m_currencyParentGO = null!;
    internal CurrencyDisplay m_currencyDisplay = null!;
    internal RectTransformAnimation m_rectAnim = null!;
    internal UiEmitter m_burstPI = null!;

    public LevelUpReward? Reward { get; private set; }
    public UiEmitter BurstPI => m_burstPI;
    public RectTransformAnimation RectAnim => m_rectAnim;

    public void InitReward(LevelUpReward reward)
    {
        Reward = reward;
        // An undefined type is still stored in Reward, but the groups keep the state they had.
        if (!Enum.IsDefined(reward.rewardType))
            return;

        // The two groups are switched both ways, so a display can be filled again with a reward of
        // the other type.
        var isCurrency = reward.rewardType == LevelUpReward.RewardType.Currency;
        m_lootboxParentGO.SetActive(!isCurrency);
        m_currencyParentGO.SetActive(isCurrency);
        if (isCurrency)
        {
            m_currencyDisplay.SetCurrencyTypeAndUpdateIcons(reward.currencyType);
            m_currencyDisplay.SetValueInstant(reward.value);
        }
        else
        {
            (m_lootboxImg.Sprite, m_lootboxOutlineImg.Sprite) = BagSprites.Of(reward.lootbox!);
        }
    }
}
