using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>The real game in an empty yard, with no quest, where a test or a picture puts only what it is about.</summary>
public static class Arena
{
    /// <summary>The ground reaches so far from the origin.</summary>
    public const float Edge = 45;

    /// <summary>The x of the west face of a wall that runs from z = -10 to 10.</summary>
    public const float WallX = 20;

    public static Zone Zone => Scene.Find<Zone>()!;

    /// <summary>Boots into the yard, in place of the first city, with the player at the origin.</summary>
    public static void Open(Action<GameDatas>? editSave = null)
    {
        GameContent.Register();
        SceneLoader.Scenes[Worlds.World1.ID] = new SceneDefinition(Worlds.World1.sceneName, Build);
        (Worlds.World1.missionLibrairy, Worlds.World1.amountOfPedestrian) = (
            new MissionLibrairy { Name = nameof(Arena) },
            0
        );
        GameConfig.current.game.unlockVehicleConditions = new Conditions();
        GameConfig.current.game.chanceToDropPowerUpOnEvent = 0;
        Boot.IntoWorld(editSave);
    }

    /// <summary>Spawns a member of the first gang, or of another faction, who keeps to that spot while idle.</summary>
    public static Entity Spawn(
        EntityArchetype archetype,
        float x,
        float z,
        WeaponData? weapon = null,
        int level = 0,
        FactionData? faction = null
    )
    {
        var place = new Vector3(x, 0, z);
        var anchor = Put(new EntityAnchor(), place);
        return EntityManager.SpawnEntity(
            archetype,
            anchor,
            level,
            faction ?? Factions.Gangs[0],
            place,
            Rotations.Look(-place),
            0,
            weapon
        );
    }

    public static Entity SpawnPedestrian(float x, float z) =>
        EntityManager.SpawnEntity(
            Cast.Pedestrian,
            PedestrianEntityAnchor.Instance,
            0,
            Factions.Neutral,
            new Vector3(x, 0, z)
        );

    public static HelperNPCEntity Recruit(int slot, WeaponData weapon)
    {
        GameDatas.current.helper.slots[slot].weaponEquiped = weapon.saveKey;
        var helper = EntityManager.SpawnHelper(
            slot,
            null,
            Player.Transform.Position + new Vector3(slot * 1.5f - 2, 0, -2)
        );
        helper.FollowPlayer();
        return helper;
    }

    public static VehicleEntity Park(VehicleArchetype car, float x, float z, float yaw = 90) =>
        EntityManager.SpawnVehicleEntity(car, null, new Vector3(x, 0, z), Rotations.Yaw(yaw));

    /// <summary>Adds a component to the running yard, on an object of its own in the zone.</summary>
    public static T Put<T>(T component, Vector3 place = default)
        where T : Component
    {
        var host = new SceneObject(typeof(T).Name);
        host.Transform.LocalPosition = place;
        host.Add(component);
        Zone.SceneObject.AddChild(host);
        return component;
    }

    /// <summary>A dormant path through points of the map.</summary>
    public static CirculatoryPath Path(bool loops, params (float X, float Z)[] points)
    {
        var path = new SceneObject("Path").Add<CirculatoryPath>();
        CirculatoryNode? last = null;
        foreach (var (x, z) in points)
            last = path.AddNode(new Vector3(x, 0, z), last);
        if (loops)
            last!.LinkToNode(path.Nodes[0]);
        return path;
    }

    public static void Arm(WeaponData weapon) => Player.TargetingPlugin!.SetWeapon(weapon, -1);

    public static void Steer(float x, float z, float seconds) => Play.Steer(new Vector2(x, z), seconds);

    public static float DistanceToPlayer(this Entity entity) =>
        Vector3.Distance(entity.Transform.Position, Player.Transform.Position);

    private static IEnumerable<SceneObject> Build()
    {
        var field = WorldScene.Field(nameof(Arena), new Rect(-Edge, -Edge, 2 * Edge, 2 * Edge));
        var zone = field.Add(new Zone { m_id = nameof(Arena), size = new Vector3(2 * Edge, 0, 2 * Edge) });
        AddBlock(field, GameLayers.Ground, new Vector3(0, -0.5f, 0), new Vector3(2 * Edge, 1, 2 * Edge), Palette.Road);
        AddBlock(field, GameLayers.Wall, new Vector3(WallX + 0.5f, 1.25f, 0), new Vector3(1, 2.5f, 20), Palette.Trim);

        var pavement = Path(loops: true, (-10, 10), (10, 10), (10, -10), (-10, -10));
        field.AddChild(pavement.SceneObject);
        field
            .AddChild("Pedestrians")
            .Add(new PedestrianEntityAnchor { m_pedestrianCirculatory = pavement, m_linkedZone = zone });
        return WorldScene.Around(field, Worlds.World1, Vector3.Zero, tanks: []);
    }

    private static void AddBlock(SceneObject field, int layer, Vector3 centre, Vector3 size, Paint paint)
    {
        var block = field.AddMesh(
            MeshBuilder.Make("Block", shape => shape.Block(default, size, paint)),
            centre,
            Material.Toon
        );
        block.Shadows = Shadows.None;
        block.SceneObject.Layer = layer;
        block.SceneObject.Add(new BoxCollider { Size = size });
    }
}
