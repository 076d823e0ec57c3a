namespace Tobble;

/// <summary>A side quest. Its last mission is the return to the giver, and the one before finishes the work.</summary>
public sealed class SideQuestData : DataAsset
{
    public DialogueData questDialogData = null!;
    public DialogueData rewardDialogData = null!;
    public SideQuestType questType;

    /// <summary>What a collection quest gathers, and hands over at its end.</summary>
    public CurrencyType currencyDroped;
    public ulong currencyAmount;
    public Sprite questIcon = null!;
    public Sprite questIconOutline = null!;
    public Lootable? lootable;
    public ulong xpReward;
    internal MissionLibrairy m_missions = null!;

    public enum SideQuestType
    {
        Collection,
        Kill,
        StealAndSellVehicle,
        Delivery,
    }

    public MissionLibrairy Missions => m_missions;
}
