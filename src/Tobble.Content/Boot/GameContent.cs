namespace Tobble.Content;

/// <summary>Hands everything that is authored to the engine.</summary>
public static class GameContent
{
    private static bool _isRegistered;

    /// <summary>Registers the content and asks for the loading scene. The host then only has to step the loop.</summary>
    public static void Install()
    {
        GlyphAtlas.Prepare();
        Cloner.Prepare(typeof(Component).Assembly);
        Cloner.Prepare(typeof(Entity).Assembly);
        Register();
        CityPlans.Prepare();
        LoadingManager.ForceLoadingScene();
        SceneLoader.Load(LoadingManager.LoadingSceneName);
    }

    /// <summary>Registers the layers, assets and scenes, and starts nothing.</summary>
    public static void Register()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;

        GameLayers.Install();
        SceneLoader.Scenes.AddRange([LoadingScene.Definition, .. Worlds.Scenes]);

        var config = Assets.Register(new GameConfig { Name = "Settings" });
        var assets = Assets.Register(new GameAssets { Name = "Registry" });
        var datas = Assets.Register(new GameDatas { Name = "Save" });

        // Tables name weapons, cars and boxes, and everything after them reads tuned values.
        Registry.ListKeyedAssets(assets);
        Tables.SyncWaiting();
        Settings.Author(config);
        Registry.ListTheRest(assets);
        datas.Initialize();

        Quests.Author();
        ServiceModules.Register(config);
        Assets.Register(Controls.Register());
        Assets.Register(StartupModules.Register(config, assets, datas));
    }
}
