namespace Tobble.Playtest;

/// <summary>Starts the real game headless, for a test in a sandbox or for a tool.</summary>
public static class Boot
{
    /// <summary>True once the loading screen has gone and the HUD is up.</summary>
    public static bool IsPlayable =>
        LoadingManager.state == LoadingState.Loaded
        && Scene.Find<LoadingManager>() == null
        && UIManager.instance.currentPanel is GamePanel;

    /// <summary>Starts the game as the program does, and plays no frame.</summary>
    /// <param name="editSave">Changes the save data right after they have been read.</param>
    public static void Start(Action<GameDatas>? editSave = null)
    {
        GameDatas.onAfterLoad += () => editSave?.Invoke(GameDatas.current);
        GameContent.Install();
    }

    /// <summary>Plays up to the saved world, as someone who has already given consent and seen the intro.</summary>
    /// <param name="editSave">Changes the save data right after they have been read.</param>
    public static void IntoWorld(Action<GameDatas>? editSave = null)
    {
        Start(save =>
        {
            save.gdpr.GDPRAccepted = save.player.hasSeenIntroVideo = true;
            editSave?.Invoke(save);
        });
        Play.Until(() => IsPlayable);
    }

    /// <summary>Plays up to a city, counted from 1, with some turfs taken and no rating to give.</summary>
    public static void IntoCity(int city, int turfs, Action<GameDatas>? editSave = null) =>
        IntoWorld(save =>
        {
            // The defaults leave alone whatever an earlier launch has saved.
            if (city > 1 || turfs > 0)
                Conquer(save, Worlds.All[city - 1], turfs);
            save.meta.ratingPopupWasShown = true;
            editSave?.Invoke(save);
        });

    /// <summary>Edits a save so that it opens in a city whose first turfs are taken.</summary>
    public static void Conquer(GameDatas save, WorldAsset city, int turfs)
    {
        save.game.currentWorld = city.sceneName;
        var progress = save.game.worldData[city] = new GameDatas.Game.WorldData { progressionIndex = turfs };
        for (var turf = 1; turf <= turfs; turf++)
            progress.spawnerData[$"{city.sceneName}_Zone{turf}_Hub1"] = new GameDatas.Game.SpawnerData(true);
    }

    /// <summary>Closes the game as the window does, which saves it.</summary>
    public static void Quit()
    {
        App.ShutDown();
        Watchdog.ThrowIfAlarmed();
    }
}
