/*
 * Fills the pavements once at creation with the number of pedestrians the world asset asks for,
 * and gives out random points on the same path. A spawn uses the exact centre of a node, whereas
 * GetRandomWorldPoint scatters within its radius.
 */
namespace Tobble;

/// <summary>Puts the city's pedestrians on its pavements.</summary>
public sealed class PedestrianEntityAnchor : EntityAnchor
{
    internal CirculatoryPath m_pedestrianCirculatory = null!;

    private readonly HashSet<Entity> m_spawnedEntities = [];

    public static PedestrianEntityAnchor Instance { get; private set; } = null!;

    public CirculatoryPath PedestrianCirculatory => m_pedestrianCirculatory;

    /// <summary>
    /// Falls back to the anchor's own position when the path has no node to start from.
    /// </summary>
    public override Vector3 GetRandomWorldPoint() =>
        m_pedestrianCirculatory.GetRandomNode()?.Position ?? Transform.Position;

    public void TrySpawnPedestrian()
    {
        if (m_pedestrianCirculatory.GetRandomNode() is not { } node)
            return;
        var assets = GameAssets.current.game;
        m_spawnedEntities.Add(
            EntityManager.SpawnEntity(assets.pedestrianArchetype, this, 0, assets.neutralFaction, node.AbsolutePosition)
        );
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        for (var i = 0; i < GameManager.instance.WorldAsset.amountOfPedestrian; i++)
            TrySpawnPedestrian();
    }
}
