/*
 * Prepares a world as it is created, then answers questions about its zones and its areas closed
 * to vehicles. OnCreate counts the hubs, empties the entity manager, looks up the zones, spawns
 * the player and his helpers and reports the world as entered. The zone and area lists are
 * searched for once and kept, and a query that comes before OnCreate has filled them does the
 * search itself. Game state and hub progress go out through static members, so listeners need no
 * reference to the manager.
 */
namespace Tobble;

/// <summary>The spine of a loaded world: sets it up, answers world-wide questions and leads to the next one.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>
    /// Raised by OnHubInit once as many hubs have reported as OnCreate counted; a world without
    /// hubs does not raise it.
    /// </summary>
    public static Action? onAllHubInited;

    public WorldAsset WorldAsset = null!;

    private List<Zone>? m_zones;
    private List<VehicleProhibitedArea>? m_vehicleProhibitedAreas;
    private int m_totalArea;
    private int m_currentAreaInited;
    private GameState m_gameState = GameState.Loading;

    public static event Action<GameState>? onStateExit;
    public static event Action<GameState>? onStateEnter;

    public enum GameState
    {
        None,
        Loading,
        Menu,
        Game,
        Win,
        Lose,
    }

    /// <summary>The turfs of this world by their progression index.</summary>
    public Dictionary<int, ProgressionHandler> ProgressionHandlers { get; set; } = [];

    public GameState State
    {
        get => m_gameState;
        set
        {
            // Setting the current state again raises neither event. Exit listeners still read the
            // old state from State, and enter listeners read the new one.
            if (m_gameState == value)
                return;
            onStateExit?.Invoke(m_gameState);
            m_gameState = value;
            onStateEnter?.Invoke(value);
        }
    }

    private List<Zone> Zones => m_zones ?? GetProgressionHandlersAndZones();

    public static void SetLayerRecursively(SceneObject go, int layer)
    {
        go.Layer = layer;
        for (var i = 0; i < go.Transform.ChildCount; i++)
            SetLayerRecursively(go.Transform.GetChild(i).SceneObject, layer);
    }

    public static bool IsPointInsideArea(Vector3 position, VehicleProhibitedArea area)
    {
        // Height is ignored. With a size of 5 by 5 the area reaches 2.5 from its centre on X and
        // on Z, edges included.
        var offset = Vector3.Abs(position - area.WorldCenter);
        return offset.X <= area.size.X / 2 && offset.Z <= area.size.Z / 2;
    }

    public bool IsPlayerInVehiceProhibitedArea()
    {
        foreach (var area in m_vehicleProhibitedAreas ?? GetVehicleProhibitedArea())
            if (IsPointInsideArea(PlayerEntity.instance.Transform.Position, area))
                return true;
        return false;
    }

    /// <summary>
    /// Gives null when the world has no zones.
    /// </summary>
    public Zone? FindClosestZone(Vector3 position) =>
        Zones.MinBy(zone => Vector3.DistanceSquared(position, zone.WorldCenter));

    /// <summary>
    /// Where zones overlap, one locked zone is enough; a point outside every zone is not locked.
    /// </summary>
    public bool IsInLockedZone(Vector3 position) =>
        Zones.Exists(zone => zone.IsPointInsideZone(position) && !zone.UnlockConditions.AreConditionFulfilled);

    /// <summary>Gives the scene's ground and fences the world's own materials and meshes.</summary>
    public void SyncWithTheme()
    {
        Scene.FindAll<GroundTextureSync>().ForEach(ground => ground.Sync());
        Scene.FindAll<LimitFenceSync>().ForEach(fence => fence.Sync());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Counted before subscribing, because OnHubInit compares against this total.
        m_totalArea = Scene.FindAll<Hub>().Count;
        Hub.onHubInit += OnHubInit;
        FacebookSdk.Logger = new SilentLogger();

        EntityManager.Clear();
        if (m_zones is null)
            GetProgressionHandlersAndZones();
        EntityManager.SpawnPlayer();
        EntityManager.SpawnHelpersAndFollow();
        if (m_vehicleProhibitedAreas is null)
            GetVehicleProhibitedArea();

        if (GameConfig.current.game.showDamageNumber)
        {
            GameAssets.current.game.defaultDamageNumber?.PrewarmPool();
            GameAssets.current.game.critDamageNumber?.PrewarmPool();
        }
        ZaraZividaEvents.EnterWorld(WorldAsset.displayedName, WorldAsset.ID);
    }

    /// <summary>
    /// The event is static, so a subscription left behind would keep this manager alive and
    /// counting the next world's hubs.
    /// </summary>
    protected override void OnDestroyed() => Hub.onHubInit -= OnHubInit;

    private void OnHubInit()
    {
        if (++m_currentAreaInited >= m_totalArea)
            onAllHubInited?.Invoke();
    }

    private List<Zone> GetProgressionHandlersAndZones()
    {
        // Two handlers with the same ProgressionIndex make ToDictionary throw, so the indices must
        // be unique in a scene.
        ProgressionHandlers = Scene.FindAll<ProgressionHandler>().ToDictionary(handler => handler.ProgressionIndex);
        return m_zones = Scene.FindAll<Zone>();
    }

    private List<VehicleProhibitedArea> GetVehicleProhibitedArea() =>
        m_vehicleProhibitedAreas = Scene.FindAll<VehicleProhibitedArea>();
}
