/*
 * Listens to the static events of the givers and runs one MissionController for the giver whose
 * quest was taken. Starting creates the controller, mission events are passed on to the giver and
 * its triggers, and the end of the reward dialogue pays, records completion and, after a pause,
 * lets both go. The controller can be null while the giver is still held, as during a restart, so
 * the two fields are not interchangeable. Work put off through Later checks again what it needs,
 * because a world change can clear both in the meantime.
 */
namespace Tobble;

/// <summary>Runs the one side quest that the player has taken in this world.</summary>
public sealed class SideQuestManager : Singleton<SideQuestManager>
{
    private const float FarewellDuration = 2;

    public static readonly MissionEvent onSideQuestCompletedMissionEvent = new(ContextType.SideQuest);

    /// <summary>Set while losing the delivery car starts the quest over.</summary>
    public bool isReviveEnable;

    private MissionController? m_sideQuestController;
    private SideQuestInteractableCharacter? m_currentSideQuestIC;

    public event Action? onControllerInit;

    public MissionController? SideQuestController => m_sideQuestController;
    public SideQuestInteractableCharacter? CurrentSideQuestIC => m_currentSideQuestIC;

    private static MissionControllerSettings Settings => GameConfig.current.mission.sideQuestControllerSettings;
    private SideQuestData Quest => m_currentSideQuestIC!.QuestData;

    /// <summary>The position is saved just after a mission starts: this is its key at its start, the next one's at its end.</summary>
    private int TriggerKey =>
        Quest.Missions.IsCompletedForGood ? Quest.Missions.allMissions.Count
        : GameDatas.current.taskSavesDictionary.TryGetValue(Quest.Missions.Name, out var saved) ? saved + 1
        : 0;

    public void Restart()
    {
        // Also turns away a second call during the pause below, when the controller has already
        // been dropped.
        if (m_sideQuestController is null)
            return;

        m_sideQuestController.Stop();
        GameDatas.current.OnMilestoneClear(Quest.Missions.Name);
        // Only the controller goes; the giver is kept, so StartOver knows whose quest to run and
        // other givers stay closed meanwhile.
        DropController();
        Later(GameConfig.current.mission.mainQuestControllerSettings.missionSystemInitialisationDelay, StartOver);
    }

    public void RefreshLineAndSelector() => m_sideQuestController?.VisitNearestTarget();

    protected override void OnCreate()
    {
        base.OnCreate();
        // These events are static and would keep a destroyed manager subscribed, hence the
        // matching removals in OnDestroyed.
        SideQuestInteractableCharacter.onStartQuest += OnStartQuest;
        SideQuestInteractableCharacter.onEndQuest += OnEndQuest;
        GameManager.onChangingWorld += OnChangeWorld;
    }

    protected override void OnDestroyed()
    {
        SideQuestInteractableCharacter.onStartQuest -= OnStartQuest;
        SideQuestInteractableCharacter.onEndQuest -= OnEndQuest;
        GameManager.onChangingWorld -= OnChangeWorld;
    }

    /// <summary>
    /// Counts real time, so pauses run on while game time is stopped, and the action is tied to the
    /// life of this manager.
    /// </summary>
    private void Later(float seconds, Action action) => Tween.Delay(seconds, action, Clock.Real).WhileAlive(this);

    private void OnStartQuest(SideQuestInteractableCharacter character)
    {
        // One quest at a time, and a quest without missions is not started.
        if (m_sideQuestController is not null || character.QuestData.Missions.allMissions.Count == 0)
            return;

        m_currentSideQuestIC = character;
        StartController();
        if (Quest.questType == SideQuestData.SideQuestType.Delivery)
            isReviveEnable = true;
    }

    private void StartOver()
    {
        // The world may have changed during the pause, which clears the giver and leaves nothing
        // to start over.
        if (m_currentSideQuestIC == null)
            return;
        m_currentSideQuestIC.Restart();
        StartController();
    }

    private void StartController()
    {
        m_sideQuestController = new MissionController(Quest.Missions, Settings);
        // Handlers are attached before Start, so that nothing raised while starting is missed.
        m_sideQuestController.onMissionCompleted += OnMissionCompleted;
        m_sideQuestController.onMissionProgress += OnUpdateMissionProgression;
        m_sideQuestController.onMissionInit += OnMissionInit;
        m_sideQuestController.Start();
        onControllerInit?.Invoke();
    }

    private void DropController()
    {
        m_sideQuestController?.onMissionCompleted -= OnMissionCompleted;
        m_sideQuestController = null;
    }

    private void OnMissionInit(MissionData data)
    {
        m_currentSideQuestIC!.OnMissionInit(TriggerKey);
        OnUpdateMissionProgression(data);
    }

    private void OnUpdateMissionProgression(MissionData data) => m_currentSideQuestIC?.OnMissionProgression(data);

    private void OnMissionCompleted()
    {
        var mission = m_sideQuestController!.currentMission!;
        m_currentSideQuestIC!.OnMissionCompleted(TriggerKey);

        // Collected goods are taken when the player reaches the giver, not when the last of them
        // is gathered.
        var isReturn = mission.missionInfo is { verb: VerbType.GoTo, contextType: ContextType.InteractableCharacter };
        if (isReturn && Quest.questType == SideQuestData.SideQuestType.Collection)
            GameDatas.current.RemoveCurrency(Quest.currencyDroped, Quest.currencyAmount);
        Later(Settings.delayBeforeShowingRewards, ClaimReward);

        // Lets only the mission before the return pass: with three missions that is index 1, as
        // index 2 is the return itself. A quest therefore needs at least two missions to reach its
        // reward dialogue.
        if (mission.index != Quest.Missions.allMissions.Count - 2)
            return;
        if (Quest.questType == SideQuestData.SideQuestType.Delivery)
            TakeDeliveryVehicle();
        m_currentSideQuestIC.OnQuestCompleted();
    }

    /// <summary>
    /// Reached after a pause, by which time the controller may have been dropped.
    /// </summary>
    private void ClaimReward() => m_sideQuestController?.onMissionRewardClaimed.Invoke();

    private void TakeDeliveryVehicle()
    {
        // Cleared first, or getting out would start the quest over.
        isReviveEnable = false;
        // Read before the player gets out, because the vehicle is still needed afterwards to
        // shrink and destroy it.
        var vehicle = PlayerEntity.instance.CurrentVehicleUsed;
        if (vehicle == null)
            return;
        PlayerEntity.instance.GetOutOfVehicle();
        vehicle.Transform.TweenScale(0, 0.66f).WithEase(Ease.OutQuart).OnComplete(vehicle.InstantDestroyVehicle);
    }

    private void OnEndQuest(SideQuestInteractableCharacter character)
    {
        // The event is shared by all givers, so one that does not hold the current quest is
        // ignored.
        if (character != m_currentSideQuestIC)
            return;

        // Paid and closed in one go, so that no quit can keep the pay with the quest still open, or the reverse.
        if (Quest.lootable != null)
            PayLoot(Quest.lootable, character.Transform);
        GameDatas.current.OnTaskCompletedPermanent(Quest.Missions.Name);

        onSideQuestCompletedMissionEvent.Invoke(new SideQuestContext { questData = Quest });
        if (Quest.xpReward != 0)
            UIFlyToTargetManager.instance.SpawnXP(PlayerEntity.instance.Transform, Quest.xpReward);
        // Keeps the quest current for two seconds beyond the reward delay: a setting of 1 gives 3
        // seconds in all. Until then no other giver can offer a quest.
        Later(Settings.delayBeforeShowingRewards + FarewellDuration, Finish);
    }

    /// <summary>
    /// The loot is calculated once, so the amount added to the player's currency and the amount
    /// shown flying from the giver agree.
    /// </summary>
    private static void PayLoot(Lootable lootable, Transform giver)
    {
        foreach (var (currency, loot) in lootable.Calculate(1).currencies)
        {
            GameDatas.current.AddCurrency(currency, loot.amount, FeedbackFlags.Everything);
            UIFlyToTargetManager.instance.SpawnForShow(giver, currency, loot.amount);
        }
    }

    private void Finish()
    {
        // A world change during the farewell has already dropped the controller, and there is
        // nothing left to close.
        if (m_sideQuestController is null)
            return;
        ClaimReward();
        DropController();
        m_currentSideQuestIC = null;
        Later(1, MainQuestManager.instance.RefreshCameraTarget);
    }

    private void OnChangeWorld(WorldAsset world)
    {
        // Stopped before it is dropped, since the reference is lost after that. Pauses still
        // pending then find nothing to act on.
        m_sideQuestController?.Stop();
        DropController();
        m_currentSideQuestIC = null;
    }
}
