namespace Tobble.UI;

public abstract partial class InventoryPanel
{
    /// <summary>Leads the player through the saved mission of the main quest, or one after it, if it can be done here.</summary>
    public void CheckTutorial(int missionIndexOffset)
    {
        if (
            MainQuestManager.instance?.MainQuestController is null
            || GameManager.instance.WorldAsset.missionLibrairy is not { } quest
        )
            return;
        if (!gameData.taskSavesDictionary.TryGetValue(quest.Name, out var saved) || saved < 0)
            return;
        if (
            quest.allMissions.ElementAtOrDefault(saved + missionIndexOffset) is not { } mission
            || TutorialFor(mission.missionInfo) is not { } tutorial
        )
            return;

        // The saved mission cannot advance while time is stopped, so a second look ahead would only repeat this one.
        tutorial
            .OnComplete(() =>
            {
                m_contentScrollRect.Enabled = true;
                if (missionIndexOffset == 0)
                    CheckTutorial(1);
            })
            .Start();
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

    protected static Step UpgradeStep(InventoryBtn card) => ScreenTutorial.Click("ClickUpgrade", card.UpgradeBtn);

    /// <summary>The card of a mission's upgrade in one list, if it can be bought now.</summary>
    protected InventoryBtn? CardToBuy(MissionInfo mission, int listIndex) =>
        mission.ContextFor<UpgradeContext>(VerbType.Buy)?.upgrade is { } upgrade
        && m_inventoryBtnList[listIndex].BtnDictionary.TryGetValue(upgrade, out var card)
        && card.IsUnlocked()
        && upgrade.HasEnoughCurrencyForCurrentUpgrade()
            ? card
            : null;
}
