namespace Tobble.Playtest;

/// <summary>What the bot can tell about the game. It only reads.</summary>
public static class Sight
{
    private static readonly Dictionary<Type, object> Fixtures = [];
    private static GameManager? _world;

    public static PlayerEntity Player => PlayerEntity.instance;

    public static Vector3 Here => Player.Transform.Position;

    public static GameDatas Save => GameDatas.current;

    public static bool IsInWorld =>
        Player != null && UIManager.instance != null && LoadingManager.state == LoadingState.Loaded;

    /// <summary>No screen, fade or pause stands between the player and the street.</summary>
    public static bool IsInControl =>
        IsInWorld
        && UIManager.instance is { currentPanel: GamePanel, activePopup: null }
        && Time.Scale > 0
        && !FadeManager.isFading
        && !Player.IsDead
        && InputManager.joystickInput.Joystick.canInput;

    public static bool IsInHeist => SubWorldManager.instance != null;

    /// <summary>The chain that owns the guidance: a side quest while one runs, and else the main quest.</summary>
    public static MissionController? Quest =>
        SideQuestManager.instance.SideQuestController ?? MainQuestManager.instance.MainQuestController;

    public static MissionInfo? Objective =>
        Quest is { IsMissionRunning: true } quest ? quest.currentMission!.missionInfo : null;

    public static IEnumerable<Entity> Living =>
        EntityManager.SpawnedEntities.Where(entity => entity != null && !entity.IsDead);

    /// <summary>Rivals of open turfs, whether or not they are near enough to be awake.</summary>
    public static IEnumerable<Entity> Rivals =>
        Living.Where(entity =>
            entity is HumanoidEntity and not (PoliceNPCEntity or DummyEntity)
            && entity.IsLinkedZoneUnlocked
            && entity.IsHostileTowards(Player)
        );

    public static IEnumerable<Entity> Attackers =>
        Living.Where(entity =>
            entity.SceneObject.ActiveInHierarchy
            && entity.TargetingPlugin?.Target is PlayerEntity or HelperNPCEntity
            && entity.IsValidForSelection(Player)
        );

    public static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    public static float DistanceTo(Vector3 point) => Vector2.Distance(Here.XZ(), point.XZ());

    public static T? Nearest<T>(this IEnumerable<T> things, float within = float.MaxValue)
        where T : Component => things.Where(thing => DistanceTo(thing) <= within).MinBy(DistanceTo);

    /// <summary>
    /// Keeps to the last choice while it is still among those on offer. The way to the nearest thing may lead past
    /// another, and choosing afresh there would mean going to and fro for ever.
    /// </summary>
    public static T? Settle<T>(this IEnumerable<T> things, ref T? choice)
        where T : Component
    {
        var offered = things.ToList();
        return choice = choice != null && offered.Contains(choice) ? choice : offered.Nearest();
    }

    /// <summary>The active things of a kind that the world was built with.</summary>
    public static IEnumerable<T> All<T>()
        where T : Component
    {
        if (!ReferenceEquals(_world, GameManager.instance))
            Fixtures.Clear();
        _world = GameManager.instance;
        if (!Fixtures.TryGetValue(typeof(T), out var found))
            Fixtures[typeof(T)] = found = Scene.FindAll<T>(includeInactive: true);
        return ((List<T>)found).Where(thing => thing != null && thing.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Things with a live collider around the player.</summary>
    public static IEnumerable<T> Around<T>(float radius)
        where T : Component =>
        Physics
            .OverlapSphere(Here, radius, LayerMask.Everything)
            .Select(collider => collider.GetInParents<T>())
            .OfType<T>();

    public static bool IsInOpenTurf(Component thing) =>
        All<Zone>()
            .Any(zone =>
                zone.IsPointInsideZone(thing.Transform.Position) && zone.UnlockConditions.AreConditionFulfilled
            );
}
