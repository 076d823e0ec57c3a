/*
 * Tests up to four kinds of progress, picked by the flags in events, against the thresholds stored
 * beside them; with no flag set the gate is open. AreConditionFulfilled answers on the spot. Init
 * either reports an open gate or subscribes CheckState to the GameDatas events that could open it.
 * When the tests pass, CheckState invokes the callback and unsubscribes through Release. Those
 * events are static and keep an armed gate alive, so an owner that goes away sooner must call
 * Release itself.
 */
namespace Tobble;

/// <summary>An unlock gate on the player's progress. Ask it, or arm it to be called back once when it opens.</summary>
public class Conditions
{
    public Events events;
    public int progressionIndex;

    /// <summary>Counted from 1.</summary>
    public int experienceRoadLevel;
    public int mainQuestIndex;
    public string sideQuestID = "";
    public int sideQuestIndex;

    [Transient]
    private Action? onConditionValid;

    public Conditions() { }

    /// <summary>
    /// Copies the settings but neither the callback nor the subscriptions, so a copy of an armed
    /// gate needs its own Init.
    /// </summary>
    public Conditions(Conditions source)
    {
        (events, progressionIndex, experienceRoadLevel) = (
            source.events,
            source.progressionIndex,
            source.experienceRoadLevel
        );
        (mainQuestIndex, sideQuestID, sideQuestIndex) = (
            source.mainQuestIndex,
            source.sideQuestID,
            source.sideQuestIndex
        );
    }

    /// <summary>
    /// Each member is a separate bit, so they combine: ProgressionIndex | MainQuest is 5.
    /// </summary>
    [Flags]
    public enum Events
    {
        ProgressionIndex = 1,
        ExperienceRoadLevel = 2,
        MainQuest = 4,
        SideQuest = 8,
    }

    public bool GotRequiredProgression => WorldAsset.Data.progressionIndex >= progressionIndex;

    /// <summary>
    /// The saved level counts from 0 and the requirement from 1, so a requirement of 3 is met by a
    /// saved level of 2.
    /// </summary>
    public bool GotRequiredExperienceRoadLevel => GameDatas.current.game.LastExpRoadLevel >= experienceRoadLevel - 1;

    /// <summary>
    /// Fails when the world has no mission library or its quest has no saved step. A negative step
    /// passes whatever index is asked for.
    /// </summary>
    public bool GotRequiredMainQuestIndex =>
        GameManager.instance.WorldAsset.missionLibrairy is { } quest
        && GameDatas.current.taskSavesDictionary.TryGetValue(quest.Name, out var step)
        && (step >= mainQuestIndex || step < 0);

    /// <summary>A finished side quest, whose step is -1, fails its gate again.</summary>
    public bool GotRequiredSideQuestIndex =>
        GameDatas.current.taskSavesDictionary.TryGetValue(sideQuestID, out var step) && step >= sideQuestIndex;

    /// <summary>
    /// A kind that is not needed counts as passed and its getter is not read. The single &amp;
    /// reads each needed getter even after one has failed.
    /// </summary>
    public bool AreConditionFulfilled =>
        (!Needs(Events.ExperienceRoadLevel) || GotRequiredExperienceRoadLevel)
        & (!Needs(Events.ProgressionIndex) || GotRequiredProgression)
        & (!Needs(Events.MainQuest) || GotRequiredMainQuestIndex)
        & (!Needs(Events.SideQuest) || GotRequiredSideQuestIndex);

    /// <summary>True if the gate is open already, in which case it is not armed and never calls back.</summary>
    public bool Init(Action? onValid)
    {
        if (AreConditionFulfilled)
            return true;

        if (Needs(Events.ProgressionIndex))
            GameDatas.onGameProgress += CheckState;
        if (Needs(Events.ExperienceRoadLevel))
            GameDatas.onPlayerLevelUp += CheckState;
        // Tests both quest flags at once, so a gate that needs both subscribes one time and not
        // two.
        if (Needs(Events.MainQuest | Events.SideQuest))
            GameDatas.onMilestoneSet += CheckState;
        onConditionValid = onValid;
        return false;
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this can be called on a gate that
    /// was never armed.
    /// </summary>
    public void Release()
    {
        GameDatas.onGameProgress -= CheckState;
        GameDatas.onPlayerLevelUp -= CheckState;
        GameDatas.onMilestoneSet -= CheckState;
    }

    public void CheckState()
    {
        if (!AreConditionFulfilled)
            return;
        onConditionValid?.Invoke();
        Release();
    }

    /// <summary>
    /// True if at least one of the given flags is set: events of 5 against MainQuest | SideQuest,
    /// which is 12, leaves 4.
    /// </summary>
    private bool Needs(Events anyOf) => (events & anyOf) != 0;
}
