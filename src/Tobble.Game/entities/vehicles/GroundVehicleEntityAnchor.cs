/*
 * Fills the path at the start and then replaces lost cars one at a time. OnBegin selects the
 * archetypes allowed in the current world and tries to spawn the full number; Tick refills
 * whenever the list of living cars is short and the timer has run out. Each successful spawn
 * restarts that timer, and the car's driver plugin is started from the node where it was placed.
 */
namespace Tobble;

/// <summary>Keeps a number of the world's kinds of car driving on one traffic path.</summary>
public class GroundVehicleEntityAnchor : EntityAnchor
{
    /// <summary>
    /// Bounds the search for a fresh node, which could not end once the whole path is used; after
    /// that a used node is accepted.
    /// </summary>
    private const int MostDraws = 100;

    internal int m_amountOfCar = 5;
    internal float m_spawnTimerInterval = 5;
    internal CirculatoryPath m_groundVehicleCirculatory = null!;

    private readonly List<VehicleArchetype> m_spawnableVehicle = [];
    private readonly List<VehicleEntity> m_spawnedVehicles = [];
    private readonly HashSet<CirculatoryNode> m_usedNodes = [];
    private float m_spawnTimer;

    public CirculatoryPath GroundVehicleCirculatory => m_groundVehicleCirculatory;

    protected override void OnBegin()
    {
        var world = GameManager.instance.WorldAsset.ID;
        m_spawnableVehicle.AddRange(GameAssets.current.game.vehicles.Where(car => car.canSpawnInWorld.Contains(world)));
        for (var i = 0; i < m_amountOfCar; i++)
            TrySpawnVehicle(avoidUsed: true);
    }

    protected override void Tick()
    {
        // While the number is full the timer stays run out, so a car lost later is replaced
        // without further delay.
        if (m_spawnTimer > 0)
        {
            m_spawnTimer -= Time.Delta;
            return;
        }

        // A stolen car can be taken out of the world without dying.
        m_spawnedVehicles.RemoveAll(static car => car == null);
        if (m_spawnedVehicles.Count < m_amountOfCar)
            TrySpawnVehicle(avoidUsed: false);
    }

    private void TrySpawnVehicle(bool avoidUsed)
    {
        // Giving up here leaves the timer alone, so Tick tries again on the next frame.
        if (m_groundVehicleCirculatory.IsEmpty || m_spawnableVehicle.Count == 0 || DrawNode(avoidUsed) is not { } node)
            return;

        m_usedNodes.Add(node);
        var car = EntityManager.SpawnVehicleEntity(
            Rng.Game.Pick(m_spawnableVehicle),
            this,
            node.AbsolutePosition,
            Quaternion.Identity
        );
        car.onDeath += OnVehicleDeath;
        m_spawnedVehicles.Add(car);
        car.Get<VehicleAutoDisplacementEntityPlugin>()?.Init(node);
        m_spawnTimer = m_spawnTimerInterval;
    }

    private CirculatoryNode? DrawNode(bool avoidUsed)
    {
        var node = m_groundVehicleCirculatory.GetRandomNode();
        for (var draws = 1; avoidUsed && draws < MostDraws && node != null && m_usedNodes.Contains(node); draws++)
            node = m_groundVehicleCirculatory.GetRandomNode();
        return node;
    }

    private void OnVehicleDeath(Entity.DamageInfos infos) =>
        m_spawnedVehicles.Remove((VehicleEntity)infos.entityTargeted);
}
