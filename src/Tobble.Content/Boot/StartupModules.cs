/*
 * Lists the steps of start-up and turns their places in the list into priorities. Module wraps a
 * manager in an object with a LoadingElement that carries the line shown while it loads. The
 * managers are all built here, when GameContent registers the content, and the returned register
 * holds their elements for loading later.
 */
namespace Tobble.Content;

/// <summary>The modules that start-up loads, in order.</summary>
internal static class StartupModules
{
    private const int FirstPriority = 1000;

    public static LoadingElementRegister Register(GameConfig config, GameAssets assets, GameDatas datas)
    {
        LoadingElement[] modules =
        [
            Module(
                "Opening the books",
                _ => new ApplicationManager
                {
                    m_gameConfig = config,
                    m_gameAssets = assets,
                    m_gameDatas = datas,
                }
            ),
            Module("Checking the engine", _ => new DeviceManager()),
            Module("Checking the papers", _ => new VersionManager()),
            Module("Tapping the wires", _ => new NetworkManager()),
            Module("Painting the town", _ => new GraphicsManager()),
            Module("Tuning the band", _ => Audio()),
            ServiceModules.Consent,
            ServiceModules.Orvel,
            ServiceModules.Analytics,
            ServiceModules.Ads,
            ServiceModules.CommonEvents,
            ServiceModules.ZaraZividaEvents,
            Module("Setting the alarms", _ => new NotificationManager()),
            Module("Posting lookouts", CameraRig.Manager),
            Module("Taking the wheel", Controls.Manager),
            Module("Counting bullets", _ => new ObjectsPooling { m_pools = Pools.All }),
            Module("Mapping the blocks", _ => new ChunkManager()),
            QuestModules.Tasks,
            QuestModules.Missions,
            QuestModules.MainQuest,
            UiRoot.Template,
            Module("Hitting the streets", _ => new NextSceneLoader()),
        ];

        // The list's order is the only source of priority: the first module gets 1000, the second
        // 999, and the last of the 22 gets 979. A priority set elsewhere is overwritten, so move
        // an entry to change when it loads.
        foreach (var (index, module) in modules.Index())
            module.m_priority = FirstPriority - index;
        return new LoadingElementRegister { Name = "Start-up modules", elementsToLoad = [.. modules] };
    }

    /// <summary>
    /// Calls the manager function at once and passes it the module's object, so that
    /// CameraRig.Manager and Controls.Manager can add children to it. The object is named after T,
    /// the type the function declares.
    /// </summary>
    public static LoadingElement Module<T>(string text, Func<SceneObject, T> manager)
        where T : Component
    {
        var module = new SceneObject(typeof(T).Name);
        var element = module.Add(new LoadingElement { m_loadingText = text });
        module.Add(manager(module));
        return element;
    }

    /// <summary>
    /// Subscribes to static events, so a second call would prepare each tune twice;
    /// GameContent.Register runs only once, which prevents that. The loading scene is listed ahead
    /// of the worlds, hence the floor of 1: an index of -1 (not found) or 0 becomes 1, and 3 stays
    /// 3.
    /// </summary>
    private static SoundManager Audio()
    {
        // A world's tune is made on a spare processor as soon as the save has said where the game starts (a saved world
        // that is no longer there opens the first), and while the screen fades for a journey, so that each is ready as
        // its world opens.
        GameDatas.onAfterLoad += () =>
            Music.Prepare(Math.Max(1, SceneLoader.IndexOf(GameDatas.current.game.currentWorld)));
        GameManager.onChangingWorld += world => Music.Prepare(world.ID);
        return new()
        {
            soundLibrary = Sounds.Library,
            m_logWarnings = true,
            AudioSourcePoolSize = 24,
            settingsInfo = new SoundManagerSettingsInfo
            {
                Name = "Sound settings",
                TargetAudioMixer = SoundMix.Mixer,
                MasterAudioMixerGroup = SoundMix.Master,
                MusicAudioMixerGroup = SoundMix.MusicTrack,
                SfxAudioMixerGroup = SoundMix.SfxTrack,
                UIAudioMixerGroup = SoundMix.UiTrack,
                Settings = { AutoSave = true },
            },
        };
    }
}
