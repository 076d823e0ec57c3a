namespace Tobble.Content;

/// <summary>Shows a hand on the rank while the main quest waits for something that is done on the road.</summary>
internal sealed class RankHint : Component
{
    public required SceneObject Hand { get; init; }

    /// <summary>Shown by the gauge once the next level is earned.</summary>
    public required SceneObject LevelUpSign { get; init; }

    private static bool IsAskedFor =>
        MainQuestManager.instance?.MainQuestController
            is { IsMissionRunning: true, currentMission.missionInfo: var info }
        && Missions.IsDoneOnTheRoad(info);

    private static bool CanBeTapped =>
        UIManager.instance.currentPanel is GamePanel && !UIManager.instance.HaveAnActivePopup();

    private static bool IsBagWaiting =>
        GameDatas.current.game.expRoadRewardClaimedIndexList.Count < GameDatas.current.game.LastExpRoadLevel;

    protected override void Tick() =>
        Hand.SetActive(
            IsAskedFor && CanBeTapped && !RankTopCanvas.isInTutorial && (LevelUpSign.ActiveSelf || IsBagWaiting)
        );
}
