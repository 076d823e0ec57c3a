namespace Tobble.Mission;

/// <summary>A mission: a verb applied to a context, with its guidance and its rewards.</summary>
public abstract class MissionInfo(VerbType verb) : DataAsset
{
    public readonly VerbType verb = verb;
    public string autoTitle = "";
    public string customTitle = "";
    public bool overrideTitle;

    /// <summary>Shown in place of the context's icon, for a mission whose context cannot tell what it is about.</summary>
    public Sprite? customIcon;
    public Sprite? customIconOutline;
    public MissionType missionType;
    public MissionAttributes missionAttributes;
    public MissionReward rewards = new();
    internal GenericContext m_context = new();

    public string title => overrideTitle ? customTitle : autoTitle;
    public ContextType contextType => m_context.contextType;

    /// <summary>The event that counts for this mission; none if the verb does not go with the context.</summary>
    public abstract MissionEvent? CountedEvent { get; }

    private protected static GameDatas Save => GameDatas.current;

    public Context? GetCurrentContext() => m_context.GetCurrentContext();

    public T? GetCurrentContext<T>()
        where T : Context => m_context.GetCurrentContext<T>();

    public ContextConfig? GetCurrentContextConfig() => m_context.GetCurrentContextConfig();

    /// <summary>The mission's own icon and outline, else its context's.</summary>
    public (Sprite? Icon, Sprite? Outline) Icon =>
        customIcon is not null
            ? (customIcon, customIconOutline)
            : (GetCurrentContextConfig() is { } config ? (config.icon, config.iconOutline) : (null, null));

    public virtual string GetMissionTitle()
    {
        if (GetCurrentContextConfig() is not { } config)
            return "Error";

        var verbText = GameConfig.current.mission.verbConfigDictionary[verb].VerbWording(config.key);
        var contextText = GetCurrentContext()!.ContextWording();
        return string.IsNullOrEmpty(verbText) ? contextText : $"{verbText} {contextText}";
    }

    public void RefreshAutoTitle() => autoTitle = GetMissionTitle();

    /// <summary>Subscribes the controller to the event that it returns.</summary>
    public virtual MissionEvent? GetMissionEvent(MissionController controller) =>
        CountedEvent?.Subscribe(controller, ContextPredicate);

    public virtual ulong MissionStartProgress() => 0;

    public virtual ulong CurrentMissionTargetValue() => GetCurrentContext()!.GetContextAmount();

    /// <summary>Whether the context of an event or a target counts for this mission.</summary>
    public virtual bool ContextPredicate(GenericContext other) =>
        CountedEvent is not null && ContextPredicate<Context>(other);

    public bool ContextPredicate<T>(GenericContext other)
        where T : Context => GetCurrentContext<T>()!.IsContextMatching(other);

    public virtual MissionTarget? GetNearestTarget() => MissionManager.instance.GetNearestMissionTarget(this);

    private protected static ulong OneIf(bool isDone) => isDone ? 1UL : 0;

    private protected static bool Owns(WeaponData? weapon) =>
        weapon != null && Save.player.unlockedWeaponList.Contains(weapon.m_saveKey);

    private protected static bool IsCleared(GameDatas.Game.WorldData world, string? spawnerId) =>
        !string.IsNullOrEmpty(spawnerId)
        && world.spawnerData.TryGetValue(spawnerId, out var spawner)
        && spawner.haveBeenCleared;

    private protected bool CountsAsOpened(LootboxData? box) =>
        missionType == MissionType.Requirement
        && box != null
        && Save.player.openedLootboxSaveKeys.Contains(box.saveKey);

    /// <summary>An upgrade that can go no further is done, or the mission could never end.</summary>
    private protected ulong LevelsAlreadyBought(UpgradeAsset? upgrade) =>
        upgrade == null ? 0
        : upgrade.IsMaxedOut() ? CurrentMissionTargetValue()
        : missionType == MissionType.Quest ? 0
        : (ulong)upgrade.GetCurrentLevel();
}
