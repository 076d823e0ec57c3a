namespace Tobble.Content;

/// <summary>A city being authored on its plan: its turfs, counted from 1, and the ways in and out.</summary>
public sealed class City
{
    private readonly CityPlan _plan;
    private readonly SceneObject _field;
    private readonly Turf[] _turfs;

    /// <param name="firstLevel">Of the rivals in the first turf; each further turf adds one.</param>
    internal City(int number, WorldAsset world, CityPlan plan, int firstLevel, LimitFenceSync.SyncFence fence)
    {
        (Number, World, _plan, Fence) = (number, world, plan, fence);
        _field = WorldScene.Field(world.displayedName, plan.Area);
        _turfs =
        [
            .. plan.Turfs.Select(
                (turf, i) => new Turf(this, turf, i + 1, firstLevel + i, isLast: i == plan.Turfs.Count - 1)
            ),
        ];
        foreach (var turf in _turfs)
            _field.AddChild(turf.Root);
    }

    public int Number { get; }
    public WorldAsset World { get; }

    internal LimitFenceSync.SyncFence Fence { get; }
    internal List<Vector3> TakenLots { get; } = [];
    internal List<PowerUpManager.VehiclePosition> Tanks { get; } = [];

    public Turf this[int turf] => _turfs[turf - 1];

    /// <summary>Adds the coach that the player came on, which takes him back if there is a city before.</summary>
    internal City ReachedFrom(WorldAsset? previous)
    {
        _turfs[0].Root.Put(Portals.CoachStop(previous), _plan.Entrance);
        return this;
    }

    /// <summary>Adds the coach that leaves once the last turf is taken, or road works if there is nowhere to go.</summary>
    internal City LeadingTo(WorldAsset? next)
    {
        if (next != null)
            _turfs[^1].Root.Put(Portals.CoachStop(next, Fittings.AfterTurf(_turfs.Length)), _plan.Exit);
        else
            _turfs[^1].Root.Put(Gates.ComingSoon(), _plan.Exit + Vectors.Back * 2.5f);
        return this;
    }

    internal IEnumerable<SceneObject> Finish()
    {
        QuestSites.Populate(this);
        Traffic.AddPedestrians(_field, _plan.Turfs.Select(turf => turf.Pavements), _turfs[0].Zone);
        AddWater();
        _field.AddChild(_plan.BuildScenery(GameLayers.Ground, GameLayers.Wall, TakenLots, GameLayers.Kerb));
        return WorldScene.Around(_field, World, _plan.Turfs[0].Start, Tanks);
    }

    private void AddWater()
    {
        foreach (var area in _plan.Water)
        {
            var water = _field.Spot("Water", area.Center.OnGround(CityPlan.WaterLevel - 1));
            water.Layer = GameLayers.Water;
            water.Add(new BoxCollider { IsTrigger = true, Size = area.Size.OnGround(2) });
        }

        var start = _plan.Turfs[0].Start.XZ();
        var nearest = _plan
            .Water.Select(area => area.Expanded(-1.7f))
            .Select(area => Vector2.Clamp(start, area.Min, area.Max))
            .MinBy(point => Vector2.Distance(point, start));
        _field.Put(StreetFinds.BeachBall(), nearest.OnGround(CityPlan.WaterLevel));
    }
}
