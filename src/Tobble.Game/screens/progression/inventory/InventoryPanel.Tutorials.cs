namespace Tobble.UI;

public abstract partial class InventoryPanel
{
    private static (MissionLibrairy Quest, int Index)? SavedMission =>
        MainQuestManager.instance?.MainQuestController is not null
        && GameManager.instance.WorldAsset.missionLibrairy is { } quest
        && gameData.taskSavesDictionary.TryGetValue(quest.Name, out var saved)
        && saved >= 0
            ? (quest, saved)
            : null;

    /// <summary>Leads the player through the saved mission of the main quest, or one after it, if it can be done here.</summary>
    public void CheckTutorial(int missionIndexOffset)
    {
        if (SavedMission is not (var quest, var saved))
            return;

        var index = saved + missionIndexOffset;
        if (quest.allMissions.ElementAtOrDefault(index) is { } mission)
            TutorialFor(mission.missionInfo)?.OnComplete(() => OnTutorialCompleted(index)).Start();
    }

    /// <summary>None unless every step can be done, since the veil leaves no other way out.</summary>
    protected abstract Sequence? TutorialFor(MissionInfo mission);

    protected static Sequence Tutorial(string id, params Step[] steps) =>
        steps.Aggregate(TbTask.Sequence().SetDescriptionID(id), (sequence, step) => sequence.Step(step));

    protected Step SwitchStep(string id, bool toPlayer) =>
        ScreenTutorial
            .Click(id, m_inventoryViewSwitch.Button)
            .SetSkip(() => InventoryViewSwitch.IsInPlayerMode == toPlayer);

    protected Step UnfoldStep(InventoryBtn card) =>
        ScreenTutorial
            .Click("UnfoldItem", card.Btn)
            .SetSkip(() => card.IsUnfolded)
            .OnStart(() => m_contentScrollRect.Enabled = false);

    /// <summary>The card is lifted with its price, so that the player sees what he buys, but its fold stays shut.</summary>
    protected static Step UpgradeStep(InventoryBtn card) =>
        ScreenTutorial.Click("ClickUpgrade", card.UpgradeBtn).SetSpotlitUIContent(true, (RectTransform)card.Transform);

    /// <summary>The card of a mission's upgrade in one list, if it can be bought now.</summary>
    protected InventoryBtn? CardToBuy(MissionInfo mission, int listIndex) =>
        mission.ContextFor<UpgradeContext>(VerbType.Buy)?.upgrade is { } upgrade
        && m_inventoryBtnList[listIndex].BtnDictionary.TryGetValue(upgrade, out var card)
        && card.IsUnlocked()
        && upgrade.HasEnoughCurrencyForCurrentUpgrade()
            ? card
            : null;

    private void OnTutorialCompleted(int missionIndex)
    {
        m_contentScrollRect.Enabled = true;

        // While the quest lags behind the player, looking ahead would force the same purchase again.
        if (SavedMission?.Index >= missionIndex)
            CheckTutorial(1);
    }
}
