namespace Tobble.Content;

/// <summary>A city without its game: the scenery, and the places where things can be put.</summary>
public sealed class CityPlan
{
    public const float WaterLevel = -3;

    private readonly CityMap _map;
    private readonly CityStyle _style;

    internal CityPlan(CityStyle style, string layout, params string[] turfs)
    {
        (_style, _map) = (style, new CityMap(layout, turfs));
        Turfs = [.. _map.Turfs.Select((_, i) => new TurfSurvey(_map, i).Plan())];
        Entrance = _map.PlotsOf(Tile.Entrance).Single().Center;
        Exit = _map.PlotsOf(Tile.Exit).Single().Center;
        Water = [.. Plot.Cover(_map.Cells.Where(cell => _map[cell].Floor == Tile.Water)).Select(plot => plot.Area)];
    }

    /// <summary>The map that the city is laid out from.</summary>
    internal CityMap Map => _map;

    /// <summary>In the order of conquest.</summary>
    public IReadOnlyList<TurfPlan> Turfs { get; }

    /// <summary>Round all the turfs, in x and z.</summary>
    public Rect Area =>
        Turfs
            .Select(turf => turf.Area)
            .Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>The middle of a court 7 m square in the first turf, for the way back. It opens to the south.</summary>
    public Vector3 Entrance { get; }

    /// <summary>The same in the last turf, for the way on.</summary>
    public Vector3 Exit { get; }

    /// <summary>In x and z. Railings keep everyone out of it.</summary>
    public IReadOnlyList<Rect> Water { get; }

    /// <summary>
    /// The meshes, static colliders and light, as a dormant object. Lots that are not taken are built on. The small
    /// things along the kerbs get bodies for cars only when a layer is given for them.
    /// </summary>
    public SceneObject BuildScenery(
        int groundLayer = 0,
        int wallLayer = 0,
        IEnumerable<Vector3>? takenLots = null,
        int? kerbLayer = null
    ) => Lay(groundLayer, wallLayer, takenLots, kerbLayer).Finish();

    /// <summary>Sets the whole city out, without yet making the scene of it.</summary>
    internal Scenery Lay(
        int groundLayer = 0,
        int wallLayer = 0,
        IEnumerable<Vector3>? takenLots = null,
        int? kerbLayer = null
    )
    {
        List<Vector3> taken = [.. takenLots ?? []];
        var scenery = new Scenery(_style.Light, groundLayer, wallLayer, kerbLayer);
        new RoadKit(_map, _style, scenery).Mark();
        new YardKit(_map, _style, scenery).Dress(taken);
        new GroundKit(_map, _style, scenery).Lay();
        new BorderKit(_map, _style, scenery).Enclose();
        new BlockKit(_map, _style, scenery).Build(taken);
        new DressingKit(
            _map,
            _style,
            scenery,
            [.. Turfs.SelectMany(turf => turf.Nooks.Append(turf.Start))],
            taken
        ).Dress();
        return scenery;
    }
}
