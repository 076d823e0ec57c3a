namespace Tobble.Content;

/// <summary>A hall to rob, without its game. All spots lie on open floor at height 0; the start is the origin.</summary>
public sealed class HeistPlan
{
    private readonly HallMap _map;
    private readonly HallStyle _style;

    internal HeistPlan(HallStyle style, string map) => (_style, _map) = (style, new HallMap(map));

    /// <summary>In x and z.</summary>
    public Rect Area => _map.Area;

    public Vector3 Start => default;

    /// <summary>The middle of a gap 4 m wide in the vault's south wall, which is 2 m thick and 2.6 m tall.</summary>
    public Vector3 VaultDoor => _map.Find(HallTile.VaultDoor)[0].Center.OnGround();

    /// <summary>The room behind the door, in x and z.</summary>
    public Rect Vault => _map.Find(HallTile.Vault)[0];

    /// <summary>The name over the vault.</summary>
    public string Sign => _style.Sign;

    /// <summary>
    /// Where the name hangs, facing the camera: on the vault's front wall, beside its door, high enough to clear what
    /// stands before the wall. From the drill it shows under the cards at the top of a window of any shape, and aside
    /// from the numbers that rise over the drill's dial.
    /// </summary>
    public Vector3 SignPlace => VaultDoor + new Vector3(-4.5f, 2.1f, -1.45f);

    public Vector3 DrillSpot => _map.Find(HallTile.Drill)[0].Center.OnGround();
    public Vector3 Exit => _map.Find(HallTile.Exit)[0].Center.OnGround();

    /// <summary>The floor just inside each door that guards come through.</summary>
    public IReadOnlyList<Vector3> GuardDoors =>
        [.. _map.Find(HallTile.GuardDoor).Select(area => area.Center.OnGround())];

    /// <summary>The meshes, static colliders and light, as a dormant object.</summary>
    public SceneObject BuildScenery(int groundLayer = 0, int wallLayer = 0)
    {
        var scenery = new Scenery(_style.Light, groundLayer, wallLayer);
        new HallKit(_map, _style, scenery).Build();
        new GroundsKit(_map, _style.Town, scenery).Lay();
        return scenery.Finish();
    }
}
