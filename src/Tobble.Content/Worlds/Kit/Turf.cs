namespace Tobble.Content;

/// <summary>
/// One turf being authored. Its root stays at the origin, so every position here is in the world. It opens when the
/// turf before it is taken.
/// </summary>
public sealed partial class Turf
{
    private readonly City _city;
    private readonly TurfPlan _plan;
    private readonly int _number;
    private readonly bool _isLast;
    private readonly Vector3[] _corners;
    private readonly Queue<Vector3> _lots;
    private readonly Queue<Vector3> _nooks;

    internal Turf(City city, TurfPlan plan, int number, int level, bool isLast)
    {
        (_city, _plan, _number, Level, _isLast) = (city, plan, number, level, isLast);
        Id = $"{city.World.sceneName}_Zone{number}";
        Root = new SceneObject($"Zone{number}");
        Zone = Root.Add(
            new Zone
            {
                m_id = Id,
                center = plan.Area.Center.OnGround(),
                size = plan.Area.Size.OnGround(),
                m_unlockConditions = Fittings.AfterTurf(number - 1),
                m_openConditions = Fittings.AfterTurf(number - 1),
            }
        );
        _corners = [.. NearestFirst(plan.Corners)];
        _lots = new Queue<Vector3>(NearestFirst(plan.Lots));
        _nooks = new Queue<Vector3>(NearestFirst(plan.Nooks.SkipLast(2)));

        Enclose();
        Link(
            Root.Spot("Precinct")
                .Add(new PolicemanEntityAnchor { m_spawnTimerInterval = 3, m_nbOfPolicemanInPoolByLevel = 3 })
        );
    }

    public SceneObject Root { get; }
    public Zone Zone { get; }
    public string Id { get; }

    /// <summary>Of the rivals who hold it.</summary>
    public int Level { get; }

    // Nothing of the turf's own is put in these places.
    public Vector3 QuestCorner => _corners[2];
    public Vector3 QuestParking => _plan.Parking[1];

    public Vector3 DropOff => _plan.DropOff;

    private Vector3 Entry => _plan.Gate?.Position ?? _plan.Start;

    public Vector3 QuestNook(int index) => _plan.Nooks[^(index + 1)];

    public LocationTarget Location(string id, Vector3 at) => Place(StreetFinds.Location(id), at);

    public MoneyStack MoneyStack(string name, Vector3 at) => Link(Place(Income.Stack($"{Id}_{name}"), at));

    /// <summary>Fills the next lots, from the one nearest the way in.</summary>
    internal Turf OnLots(params SceneObject[] places)
    {
        foreach (var place in places)
            Root.Put(place, TakeLot());
        return this;
    }

    /// <summary>Fills the next nooks, from the one nearest the way in.</summary>
    internal Turf InNooks(params SceneObject[] places)
    {
        foreach (var place in places)
            Root.Put(place, _nooks.Dequeue());
        return this;
    }

    /// <summary>Leaves a weapon on the pavement, a few steps from the way in.</summary>
    internal Turf Finds(WeaponData weapon)
    {
        var taken = _plan.Nooks.Concat(_plan.Lots.Select(lot => lot + Vectors.Back * 6)).ToList();
        var pavements = _plan.Pavements;

        // The leaves of an open gate reach well into the turf.
        var clearance = _plan.Gate is null ? 5 : 8;

        // Between two tiles, where no lamp stands in front of it, and towards the kerb, out of the way of
        // pedestrians, who walk from the middle of one tile to the next.
        var spots = pavements
            .Links.Where(link => !link.IsCrossing)
            .Select(link => BesideTheWay(pavements.Nodes[link.From], pavements.Nodes[link.To]))
            .Where(node =>
                Vector3.Distance(node, Entry) > clearance
                && taken.TrueForAll(other => Vector3.Distance(node, other) > 3)
            );
        Root.Put(StreetFinds.Weapon(weapon), NearestFirst(spots).First());
        return this;
    }

    /// <summary>Halfway along a pavement, moved across it to the side nearer the road.</summary>
    private Vector3 BesideTheWay(Vector3 from, Vector3 to)
    {
        const float Aside = 1;
        var (middle, across) = ((from + to) / 2, Vector3.Cross(to - from, Vectors.Up).Normalized() * Aside);
        return DistanceToRoad(middle + across) < DistanceToRoad(middle - across) ? middle + across : middle - across;

        // The lane has a point in every tile of the ring of streets.
        float DistanceToRoad(Vector3 point) => _plan.Lane.Min(lane => Vector3.Distance(lane, point));
    }

    internal Turf WithTraffic(int cars)
    {
        Traffic.AddCars(Root, _plan.Lane, (cars + 1) / 2);
        if (cars > 1)
            Traffic.AddCars(Root, _plan.OncomingLane, cars / 2);
        return this;
    }

    internal Turf Parks(VehicleArchetype car)
    {
        Car("ParkedCar", _plan.Parking[0], car);
        return this;
    }

    internal Turf ParksTank()
    {
        _city.Tanks.Add(new PowerUpManager.VehiclePosition(_plan.Parking[0], 90));
        return this;
    }

    /// <summary>Asks for a rating when the player first comes through the gate.</summary>
    internal Turf AsksForRating()
    {
        var gate = _plan.Gate!.Value;
        Root.Spot("Rating", gate.Position + Rotations.Yaw(gate.Yaw).Rotate(Vectors.Forward) * 4, gate.Yaw)
            .Senses(new Vector2(2 * gate.Width, 1))
            .SceneObject.Add<RatingPopupTrigger>();
        return this;
    }

    private void Enclose()
    {
        if (_plan.Gate is not { } gate)
            return;

        Root.Put(_isLast ? Gates.Bollards(gate.Width) : Gates.Padlocked(gate.Width), gate.Position, gate.Yaw);
        var limits = Root.Spot("Limits");
        Zone.m_limitsParent = limits.Transform;
        foreach (var line in _plan.Fences)
            Gates.Fence(limits, line, _city.World, _city.Fence);
    }

    private Vector3 TakeLot()
    {
        _city.TakenLots.Add(_lots.Peek());
        return _lots.Dequeue();
    }

    private IEnumerable<Vector3> NearestFirst(IEnumerable<Vector3> spots) =>
        spots.OrderBy(spot => Vector3.Distance(spot, Entry));

    private T Place<T>(T component, Vector3 at)
        where T : Component
    {
        Root.Put(component.SceneObject, at);
        return component;
    }

    private T Link<T>(T member)
        where T : ZoneLinked
    {
        member.m_linkedZone = Zone;
        return member;
    }
}
