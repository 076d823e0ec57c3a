/*
 * Replaces the main quest's controller when a world has finished loading, and passes calls on to
 * the current one. Load hooks StartMainQuests to the end of loading; that method stops the old
 * controller, builds one from the world's library and starts it after a delay. The forwarding
 * methods do nothing while no controller has been made.
 */
using System.Globalization;

namespace Tobble.Mission;

/// <summary>Runs the main quest of whichever world is loaded.</summary>
public sealed class MainQuestManager : SingletonPersistant<MainQuestManager>
{
    private LoadingElement m_loadingElement = null!;
    private MissionController? m_mainQuestController;

    public static event Action? onMainQuestInit;

    public MissionLibrairy? CurrentMissionLibrairy => GameManager.instance.WorldAsset.missionLibrairy;

    /// <summary>In a world without a quest, still the stopped controller of the world before.</summary>
    public MissionController? MainQuestController => m_mainQuestController;

    public void StartMainQuests()
    {
        // Makes the hook work once; removing it is harmless if the method was called directly.
        LoadingManager.onLoadingFinished -= StartMainQuests;
        // Comes before the library check, so the old chain ends even in a world that has no
        // missions.
        m_mainQuestController?.Stop();
        if (CurrentMissionLibrairy is not { allMissions.Count: > 0 } library)
            return;

        var settings = GameConfig.current.mission.mainQuestControllerSettings;
        m_mainQuestController = new MissionController(library, settings);
        // Raised before the delayed start, so listeners can subscribe to the new controller before
        // its first mission begins.
        onMainQuestInit?.Invoke();
        Tween
            .Delay(settings.missionSystemInitialisationDelay, () => m_mainQuestController.Start(), Clock.Real)
            .WhileAlive(this);
    }

    /// <summary>For the last moment before a world is left, which comes sooner than a mission's claim.</summary>
    public void SettleReachedMission() => m_mainQuestController?.SettleReachedMission();

    public void RefreshCameraTarget() => m_mainQuestController?.VisitNearestTarget();

    public void SendEvent(MissionLibrairy.Mission mission)
    {
        // The invariant culture keeps the number's form equal on every device; index 3 with the
        // title Intro gives 3_Intro.
        var name = string.Create(CultureInfo.InvariantCulture, $"{mission.index}_{mission.missionInfo.title}");
        Log.Info($"Mission {name} has been completed");
        AnalyticsManager.SendEvent("quest", new EventParameters { ["quest_name"] = name.FormatAsEventParameter() });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private void Load()
    {
        // Hooked before loading is reported as done, so that the finish is not missed.
        LoadingManager.onLoadingFinished += StartMainQuests;
        m_loadingElement.EndLoading(true);
    }
}
