namespace Tobble.Mission;

/// <summary>Knows the live mission targets, and reports currency changes to missions.</summary>
public sealed class MissionManager : SingletonPersistant<MissionManager>
{
    public static readonly MissionEvent onCurrencyGot = new(ContextType.Currency);
    public static readonly MissionEvent onCurrencySpent = new(ContextType.Currency);

    private readonly Dictionary<(VerbType, ContextType), HashSet<MissionTarget>> m_missionTargetDictionary = [];
    private LoadingElement m_loadingElement = null!;
    private Transform? playerTransform;

    public static Transform? PlayerTransform =>
        instance.playerTransform != null ? instance.playerTransform : instance.SetupPlayerTransform();

    public bool AddMissionTarget(MissionTarget target)
    {
        if (!m_missionTargetDictionary.TryGetValue(KeyOf(target), out var targets))
            m_missionTargetDictionary[KeyOf(target)] = targets = [];
        return targets.Add(target);
    }

    public bool RemoveMissionTarget(MissionTarget target) =>
        m_missionTargetDictionary.TryGetValue(KeyOf(target), out var targets) && targets.Remove(target);

    /// <summary>One behind the fence of a locked turf is given only if there is no other.</summary>
    public MissionTarget? GetNearestMissionTarget(MissionInfo mission)
    {
        if (
            !m_missionTargetDictionary.TryGetValue((mission.verb, mission.contextType), out var targets)
            || PlayerTransform is not { } player
        )
            return null;

        MissionTarget? nearest = null;
        var best = (IsLocked: true, Distance: float.MaxValue);
        foreach (var target in targets)
        {
            var position = target.Transform.Position;
            var rank = (GameManager.instance.IsInLockedZone(position), Vector3.Distance(position, player.Position));
            if (rank.CompareTo(best) < 0 && mission.ContextPredicate(target.context))
                (nearest, best) = (target, rank);
        }
        return nearest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
        SceneLoader.Loaded += OnSceneLoaded;
    }

    private static (VerbType, ContextType) KeyOf(MissionTarget target) => (target.verbType, target.context.contextType);

    private static void OnCurrencyGot(CurrencyType type, ulong amount) =>
        onCurrencyGot.Invoke(new CurrencyContext { currencyType = type, amount = amount });

    private static void OnCurrencySpent(CurrencyType type, ulong amount, CurrencyRemoveMode mode)
    {
        if (mode == CurrencyRemoveMode.Spent)
            onCurrencySpent.Invoke(new CurrencyContext { currencyType = type, amount = amount });
    }

    private Transform? SetupPlayerTransform() =>
        playerTransform = PlayerEntity.instance == null ? null : PlayerEntity.instance.Transform;

    private void Load()
    {
        GameDatas.onCurrencyAdded += OnCurrencyGot;
        GameDatas.onCurrencyRemoved += OnCurrencySpent;
        m_loadingElement.EndLoading(true);
    }

    /// <summary>
    /// Comes after the new scene's creation and activation, so its targets register when they begin. The player left
    /// behind is forgotten too, or his whole figure would stay in memory until someone next looked for him.
    /// </summary>
    private void OnSceneLoaded(SceneDefinition scene)
    {
        m_missionTargetDictionary.Clear();
        playerTransform = null;
    }
}
