/*
 * Runs a fight about the spot where the player stands when the brawl is made. The constructor
 * levels and arms him and recruits three helpers; after that, KeepFighting or KeepAwake is to be
 * called again and again, as each call adds at most one rival. Both go through Keep, which
 * restores the gang, steers the player and clears away dead rivals before it counts. The number
 * spawned so far decides who comes next and, less the rivals still listed, gives the kills.
 */
namespace Tobble.Playtest;

/// <summary>Keeps a fight going round the player: his side is healed, and fallen rivals are replaced.</summary>
internal sealed class Brawl
{
    /// <summary>Tough enough that one falls every few seconds, as in play.</summary>
    private const int RivalLevel = 14;

    private readonly List<Entity> _gang = [Sight.Player];
    private readonly List<Entity> _rivals = [];
    private readonly EntityAnchor _anchor;
    private readonly Rng _dice = new(1);
    private readonly Vector3 _middle = Sight.Here;
    /// <summary>
    /// Rivals come in this order, over and over, so that the mix of weapons is the same in each
    /// run.
    /// </summary>
    private readonly (EntityArchetype Who, WeaponData Weapon)[] _roster =
    [
        (Cast.Gunman, Arsenal.Pistol),
        (Cast.Bruiser, Arsenal.Bat),
        (Cast.Gunman, Arsenal.Uzi),
        (Cast.Thug, Arsenal.Knife),
        (Cast.Veteran, Arsenal.Shotgun),
    ];

    private int _spawned;

    public Brawl()
    {
        _anchor = Scene
            .Create("Brawl")
            .Add(new EntityAnchor { m_linkedZone = GameManager.instance.FindClosestZone(_middle) });
        _anchor.Transform.Position = _middle;
        Sight.Player.SetLevel(16);
        Arena.Arm(Arsenal.AssaultRifle);
        _gang.AddRange(Arena.Recruit(0, Arsenal.Pistol), Arena.Recruit(1, Arsenal.Uzi), Arena.Recruit(2, Arsenal.Bat));
    }

    /// <summary>
    /// The dead leave the list only in Keep, so a kill counts from the next call on: 12 spawned
    /// with 7 still listed makes 5.
    /// </summary>
    public int Kills => _spawned - _rivals.Count;

    public static int Awake<T>() => Sight.Living.Count(entity => entity is T && entity.SceneObject.ActiveInHierarchy);

    /// <summary>Keeps so many in the fight, besides whoever lives in the streets round it.</summary>
    public void KeepFighting(int characters) => Keep(() => _gang.Count + _rivals.Count < characters);

    /// <summary>Keeps so many awake in all.</summary>
    public void KeepAwake(int characters, int cars)
    {
        // Counts all humanoids that are awake, not just those of the brawl. With 60 wanted and 45
        // awake, it takes at least 15 calls to fill up, so a caller has to let frames pass before
        // it measures.
        Keep(() => Awake<HumanoidEntity>() < characters);
        if (Awake<VehicleEntity>() < cars)
            AddCar();
    }

    private void Keep(Func<bool> isShort)
    {
        foreach (var member in _gang)
        {
            // The gang never shrinks: whoever has died, the player included, returns at the middle
            // and is then healed to the full with the rest.
            if (member.IsDead)
                member.Revive(_middle);
            member.Heal(member.MaxHealth, instant: true);
        }
        Circle();
        // Clearing comes before the count, so that a rival who has just fallen can be replaced in
        // the same call.
        _rivals.RemoveAll(rival => rival.IsDead);
        if (isShort())
            AddRival();
    }

    /// <summary>The player keeps moving, and so picks up what is dropped.</summary>
    private void Circle()
    {
        // The goal runs round a circle of radius 3 with the game's time. The direction is taken
        // afresh from where the player stands, which draws him back if he has strayed.
        var goal = _middle + Rotations.Yaw(Time.Now * 70).Rotate(Vectors.Forward * 3);
        Steering.Direction = (goal - Sight.Here).XZ().Normalized();
    }

    private void AddRival()
    {
        // Read before the other overload raises the count: the first rival gets entry 0, and the
        // sixth, at 5 % 5, entry 0 again.
        var (who, weapon) = _roster[_spawned % _roster.Length];
        AddRival(who, weapon);
    }

    /// <summary>Brings one more rival into the fight, as the brawl does by itself.</summary>
    public void AddRival(EntityArchetype who, WeaponData weapon)
    {
        _spawned++;
        Navigation.TrySample(_middle + _dice.OnUnitCircle.OnGround() * _dice.Range(4f, 8f), out var place, 10);
        _rivals.Add(
            EntityManager.SpawnEntity(
                who,
                _anchor,
                RivalLevel,
                Factions.Gangs[0],
                place,
                Quaternion.Identity,
                0,
                weapon
            )
        );
    }

    private void AddCar()
    {
        var traffic = Sight.All<GroundVehicleEntityAnchor>();
        // Takes the node nearest to the player among those with no living vehicle within 6 units,
        // so that a new car does not appear inside another. At least one such node must exist, as
        // MinBy throws on an empty sequence of tuples.
        var (lane, node) = traffic
            .SelectMany(lane => lane.GroundVehicleCirculatory.Nodes.Select(node => (lane, node)))
            .Where(stop => Sight.Living.OfType<VehicleEntity>().All(car => IsFar(car, stop.node)))
            .MinBy(stop => Sight.DistanceTo(stop.node.AbsolutePosition));
        EntityManager
            .SpawnVehicleEntity(Garage.Taxi, lane, node.AbsolutePosition, Quaternion.Identity)
            .Require<VehicleAutoDisplacementEntityPlugin>()
            .Init(node);

        static bool IsFar(Entity car, CirculatoryNode node) =>
            Vector3.Distance(car.Transform.Position, node.AbsolutePosition) > 6;
    }
}
