/*
 * Takes the player to another world in steps chained through the fade and the scene loader.
 * ChangeWorld announces the change and starts the fade; once the screen is covered, LoadWorld
 * clears what belongs to the old world, loads the scene and records the visit. OnSceneLoaded then
 * starts the quests and uncovers the screen, after which the banner appears.
 */
namespace Tobble;

public sealed partial class GameManager
{
    public static readonly MissionEvent onChangingWorldMissionEvent = new(ContextType.World);

    /// <summary>Raised when a change to a world is asked for, before the screen is covered.</summary>
    public static event Action<WorldAsset>? onChangingWorld;

    public static void ChangeWorld(WorldAsset world)
    {
        onChangingWorldMissionEvent.Invoke(new WorldContext { amount = 1, world = world });
        onChangingWorld?.Invoke(world);
        FadeManager.onFadeOutFinishedAction += () => ShowBanner(world);
        FadeManager.onFadeInFinishedAction += () => LoadWorld(world);
        FadeManager.FadeIn();
    }

    private static void LoadWorld(WorldAsset world)
    {
        MainQuestManager.instance.SettleReachedMission();
        CameraManager.instance.ClearTargets();
        ObjectsPooling.instance.DiscardEverything();
        // Subscribed before Load, so that the end of the load cannot be missed; the handler
        // removes itself to run once per trip.
        SceneLoader.Loaded += OnSceneLoaded;
        SceneLoader.Load(world.sceneName);

        RecordVisit(world);
        if (world.registerEntreeInGameDatas)
            GameDatas.current.game.currentWorld = world.sceneName;
        ZaraZividaEvents.EnterWorld(world.displayedName, world.ID);
    }

    private static void RecordVisit(WorldAsset world)
    {
        var game = GameDatas.current.game;
        // With 2 as the highest ID, entering world 3 reports world 2 as completed and stores 3,
        // without counting a return. Entering world 2 after that counts as a return.
        if (game.highestUnlockedWorldID < world.ID)
        {
            var completed = Array.Find(GameAssets.current.game.worlds, each => each.ID == game.highestUnlockedWorldID);
            if (completed != null)
                VornakEvents.LocationCompleted(completed.displayedName, world.ID);
            game.highestUnlockedWorldID = world.ID;
            return;
        }

        // The entry is made at the first return, which is therefore reported as 1.
        if (!game.worldData.TryGetValue(world, out var data))
            game.worldData[world] = data = new GameDatas.Game.WorldData();
        VornakEvents.LocationReturn(world.displayedName, world.ID, ++data.totalReturns);
    }

    private static void OnSceneLoaded(SceneDefinition scene)
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        MainQuestManager.instance.StartMainQuests();
        FadeManager.FadeOut();
    }

    private static void ShowBanner(WorldAsset world)
    {
        var banner = UIManager.instance.GetTopCanvas<CityNameTopCanvas>();
        banner.SetVisible(true, 3);
        banner.ShowWorldBanner(world.displayedName, true);
    }
}
