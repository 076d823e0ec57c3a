/*
 * Turns a mission library into one task chain and drives it from counting to payment. Each mission
 * is two steps: the first ends when the count reaches its target, the second when the reward is
 * claimed, and then EndMission pays and may save the position. MissionEvent feeds the count
 * through UpdateEventCount or Current, and m_stage tells the phases apart. The chain can also be
 * cut short by Stop, which pays nothing, or by SettleReachedMission, which pays a reached mission
 * first.
 */
using System.Globalization;

namespace Tobble.Mission;

/// <summary>Plays one library: counts each mission's events, waits for its claim, pays it and saves the position.</summary>
[Transient]
public sealed partial class MissionController
{
    private const float FocusDelay = 0.5f;

    /// <summary>
    /// Shared by the claim steps of all missions in the chain.
    /// </summary>
    public readonly TaskableAction onMissionRewardClaimed = new();
    public readonly MissionControllerSettings settings;

    private readonly MissionLibrairy m_library;
    private readonly Action<MissionLibrairy.Mission>? m_onMissionFinished;
    private readonly Sequence m_task;
    /// <summary>
    /// Set while a mission is being counted; null again once it is left.
    /// </summary>
    private MissionEvent? missionEvent;
    private ulong m_targetValue;
    private ulong m_current;
    /// <summary>
    /// Goes from Idle to Counting, to AwaitingClaim and back to Idle for each mission.
    /// </summary>
    private Stage m_stage;

    /// <summary>
    /// Builds the whole chain in advance, but no mission begins until Start.
    /// </summary>
    public MissionController(
        MissionLibrairy library,
        MissionControllerSettings settings,
        Action<MissionLibrairy.Mission>? onMissionFinishedEvent = null
    )
    {
        (m_library, this.settings, m_onMissionFinished) = (library, settings, onMissionFinishedEvent);
        m_task = TbTask
            .Sequence()
            .SetDescriptionID(library.Name)
            .OnStart(OnChainStarted)
            .OnComplete(OnChainEnded)
            .OnCancel(OnChainEnded);
        foreach (var mission in library.allMissions)
            m_task.Step(BuildMission(mission));
        if (settings.saveProgression)
            m_task.SetCompletePermanent();
        // Subscribed before an outside listener can be, so the pending camera visit is dropped
        // first.
        onMissionCompleted += OnMissionCompleted;
    }

    public static event Action<MissionController>? onMissionControllerStart;
    public event Action<int>? onMissionBegan;
    public event Action<MissionData>? onMissionInit;
    public event Action<MissionData>? onMissionProgress;
    public event Action? onMissionCompleted;
    public event Action? onAllMissionTerminated;

    private enum Stage
    {
        Idle,
        Counting,
        AwaitingClaim,
    }

    /// <summary>The running or the last mission.</summary>
    public MissionLibrairy.Mission? currentMission { get; private set; }
    public ulong TargetValue => m_targetValue;
    public bool IsMissionRunning => m_stage == Stage.Counting;
    /// <summary>
    /// Compares display keys, not libraries, so it stays true for a main quest controller of an
    /// earlier world.
    /// </summary>
    public bool IsMainQuest => settings.displayKey == GameConfig.current.mission.mainQuestControllerSettings.displayKey;

    public ulong Current
    {
        get => m_current;
        set
        {
            // Setting an equal count raises no event.
            if (m_current == value)
                return;
            m_current = value;
            onMissionProgress?.Invoke(Snapshot(value));
        }
    }

    public void Start() => m_task.Start();

    public void Stop()
    {
        // A chain that ran to its end has already cleaned up after itself.
        if (m_task.isCompleted)
            return;
        m_task.Cancel();
        m_stage = Stage.Idle;
        LeaveMission();
    }

    public void UpdateEventCount(ulong amount) => Current += amount;

    /// <summary>Pays a mission that has reached its target, without waiting for its claim, and stops the chain.</summary>
    public void SettleReachedMission()
    {
        // Covers both a reached mission still counting and one awaiting its claim. At 7 of 10
        // nothing is paid, and the chain goes on.
        if (m_stage == Stage.Idle || m_current < m_targetValue)
            return;

        var mission = currentMission!;
        LeaveMission();
        // Pays before Stop and leaves the stage Idle, so a second call returns early and cannot
        // pay twice. Experience is added directly, as there may be no time for it to fly.
        EndMission(mission, fliesExperience: false);
        Stop();
    }

    private Sequence BuildMission(MissionLibrairy.Mission mission)
    {
        // Index 2 with an offset of 10 and the title Intro gives 12_Intro, and its claim step
        // 12_Intro_Rewards. The id must not vary with the device's culture.
        var id = string.Create(
            CultureInfo.InvariantCulture,
            $"{mission.index + m_library.GetIndexOffset()}_{mission.missionInfo.title}"
        );
        var sequence = TbTask
            .Sequence()
            .Step(
                TbTask
                    .CreateTask(HasReachedTarget)
                    .SetDescriptionID(id)
                    .OnStart(() => StartMission(mission))
                    .OnComplete(CompleteMission)
            )
            .Step(TbTask.CreateTask(onMissionRewardClaimed).SetDescriptionID(id + "_Rewards"))
            .SetNextStepDelay(settings.delayAfterCollectingRewards, realTime: true)
            .OnComplete(() => EndMission(mission, fliesExperience: true));
        return settings.saveProgression ? sequence.SetMilestone(m_task) : sequence;
    }

    /// <summary>
    /// A target value of 0 counts as reached from the start.
    /// </summary>
    private bool HasReachedTarget() => m_current >= m_targetValue;

    private MissionData Snapshot(ulong count) => new(currentMission!, count, m_targetValue, m_currentTarget);

    private int StepNumber(MissionLibrairy.Mission mission) =>
        Maths.RoundToInt(mission.index) + m_library.GetIndexOffset();

    private void OnChainStarted()
    {
        onMissionControllerStart?.Invoke(this);
        // Follows the announcement, so the controller does not yield to itself.
        onMissionControllerStart += YieldGuidance;
        MissionTarget.onAnyTargetEnable += OnAnyTargetEnable;
    }

    private void OnChainEnded()
    {
        onAllMissionTerminated?.Invoke();
        // Static events would otherwise keep a finished controller alive and reacting.
        onMissionControllerStart -= YieldGuidance;
        MissionTarget.onAnyTargetEnable -= OnAnyTargetEnable;
    }

    private void StartMission(MissionLibrairy.Mission mission)
    {
        var info = mission.missionInfo;
        (currentMission, m_stage) = (mission, Stage.Counting);
        (m_current, m_targetValue) = (0, info.CurrentMissionTargetValue());
        missionEvent = info.GetMissionEvent(this);
        onMissionBegan?.Invoke((int)mission.index);
        // Should the mission end within the delay, FocusCamera finds it no longer running and does
        // nothing.
        Tween.Delay(FocusDelay, VisitNearestTarget, Clock.Real);
        onMissionInit?.Invoke(Snapshot(info.MissionStartProgress()));
        // A starting progress of 3 is reported by onMissionInit and then again as progress, since
        // the count moves from 0 to 3; a start of 0 raises no progress event.
        Current = info.MissionStartProgress();
        ReportProgression(mission, ProgressionType.Started);
    }

    private void CompleteMission()
    {
        // Set first, so that listeners already see the mission as not running; the target is
        // dropped after them, so they can still read it.
        m_stage = Stage.AwaitingClaim;
        onMissionCompleted?.Invoke();
        LeaveMission();
    }

    private void LeaveMission()
    {
        // Ends the counting before guidance goes, so later events cannot add to a mission that is
        // over.
        missionEvent?.UnSubscribe(this);
        missionEvent = null;
        DropGuidance();
    }

    private void EndMission(MissionLibrairy.Mission mission, bool fliesExperience)
    {
        // Set before paying, so a call to SettleReachedMission from a listener finds nothing left
        // to pay.
        m_stage = Stage.Idle;
        ReportProgression(mission, ProgressionType.Completed);
        CommonEvents.Tutorial(StepNumber(mission), mission.missionInfo.title.FormatAsEventParameter());
        m_onMissionFinished?.Invoke(mission);
        Pay(mission.missionInfo.rewards, fliesExperience);

        // Side quests find their triggers by the saved position, so theirs moves only when the next mission starts.
        if (settings.saveProgression && IsMainQuest)
            SavePositionAfter(mission);
    }

    private static void Pay(MissionReward rewards, bool fliesExperience)
    {
        foreach (var (currency, amount) in rewards.currencyRewards)
            GameDatas.current.AddCurrency(currency, amount);

        if (rewards.xpReward == 0)
            return;
        // Without a player there is nowhere for experience to fly from, so it is credited at once
        // and not lost.
        if (fliesExperience && MissionManager.PlayerTransform is { } player)
            UIFlyToTargetManager.instance.SpawnXP(player, rewards.xpReward);
        else
            GameDatas.current.AddCurrency(CurrencyType.Experience, rewards.xpReward);
    }

    private void SavePositionAfter(MissionLibrairy.Mission mission)
    {
        // Saves the mission to play next: in a library of three, finishing index 1 stores 2, while
        // finishing index 2 gives 3, which is past the end, and marks the whole library as
        // completed.
        var next = m_library.allMissions.IndexOf(mission) + 1;
        if (next < m_library.allMissions.Count)
            Task.onMilestoneSet?.Invoke(m_library.Name, next);
        else
            Task.onTaskCompletedPermanent?.Invoke(m_library.Name);
    }

    private void ReportProgression(MissionLibrairy.Mission mission, ProgressionType type)
    {
        // Libraries outside the FTUE send no such report.
        if (m_library.IsPartOfFTUE)
            VornakEvents.FTUEProgression(StepNumber(mission).ToString(CultureInfo.InvariantCulture), type);
    }
}
