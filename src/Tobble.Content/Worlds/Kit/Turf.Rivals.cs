/*
 * Places the people, cars, props and hub of a turf as spawners under its root. HeldBy sets the
 * roster from which Crew makes rivals, so it comes before the methods that need a crew, and
 * StreetGangs comes before Ambush, which watches its second gang. StashHouse takes a lot, and
 * Litters and Shoppers each use up a nook, so the order of calls decides what stands where.
 */
namespace Tobble.Content;

public sealed partial class Turf
{
    /// <summary>
    /// Gang applies both constants, so a change to the radius also reaches the shoppers and the
    /// ambush.
    /// </summary>
    private const float CornerRadius = 3;
    private const float RespawnTime = 15;

    /// <summary>
    /// Crew walks this list and starts again at its end: three kinds and a crew of five give 0, 1,
    /// 2, 0, 1. While it is empty, a crew of one or more divides by zero.
    /// </summary>
    private (EntityArchetype Who, WeaponData Weapon)[] _roster = [];
    private RangedZoneSpawner? _backStreetGang;

    private Paint GangColor => _city.World.faction.uiColor;

    /// <summary>So many of the turf's rivals, taken from its roster in turn.</summary>
    public SpawnableEntity[] Crew(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => _roster[i % _roster.Length])
                .Select(rival => Rival(rival.Who, rival.Weapon)),
        ];

    /// <summary>People who hang around a point, and come back when killed.</summary>
    public RangedZoneSpawner Gang(string name, Vector3 at, params SpawnableEntity[] crew) =>
        Spawner(
            name,
            at,
            new RangedZoneSpawner
            {
                m_entitiesToSpawn = crew,
                m_range = CornerRadius,
                m_spawnTimerInterval = RespawnTime,
            }
        );

    /// <summary>A marked square that is cleared once, for good.</summary>
    public ClearableSpawner Stash(string name, Vector3 at, params SpawnableEntity[] crew) =>
        Spawner(
                name,
                at,
                new ClearableSpawner
                {
                    m_entitiesToSpawn = crew,
                    navigationCenter = Vectors.Back * 0.8f,
                    navigationSize = new Vector3(5, 0, 3.5f),
                }
            )
            .Marked(new Vector2(6.8f), "Clear", Icons.SkullRed, Tone.Orange.Bottom);

    public SingleEntitySpawner Car(string name, Vector3 at, VehicleArchetype car) => Single(name, at, car, yaw: 90);

    /// <summary>Names the kinds of rival, from the commonest to those that only large crews have.</summary>
    internal Turf HeldBy(params (EntityArchetype Who, WeaponData Weapon)[] roster)
    {
        _roster = roster;
        return this;
    }

    /// <summary>Mans the two nearest corners. The second also has somebody who carries loot, if any is named.</summary>
    internal Turf StreetGangs(int near, int far, CurrencyType? loot = null)
    {
        Gang("Spawner1", _corners[0], Crew(near));
        var crew = Crew(far);
        // Changes the first and the last of the crew, who are the same person when far is 1; with
        // far at 0 the index fails. Crew made new entities, so the roster is untouched, and the
        // weapons stay.
        if (loot is { } type)
            crew[0].archetype = crew[^1].archetype = Cast.CarrierOf(type);
        _backStreetGang = Gang("Spawner2", _corners[1], crew);
        return this;
    }

    /// <summary>Brings reinforcements, and a bribe for the police, whenever the second street gang is wiped out.</summary>
    internal Turf Ambush(int size)
    {
        var ambush = Gang("Ambush", _corners[1], Crew(size));
        // Gang makes spawners that fill and refill on their own; turning this off leaves the
        // ambush to the trigger below.
        ambush.m_automaticSpawnWhenPossible = ambush.m_autoRespawn = ambush.m_shouldRespawnEntityOnPlayerDeath = false;
        ambush.SceneObject.Add(
            new ClearSpawnerTrigger
            {
                m_triggerSpawners = [_backStreetGang!],
                m_activatedSpawnerOnTrigger = ambush,
                m_activatedObjectOnTrigger = Root.Put(StreetFinds.Bribe(), _corners[1]),
            }
        );
        return this;
    }

    /// <summary>Fills the next lot with a guarded store of crates.</summary>
    internal Turf StashHouse(int guards, EntityArchetype? chief = null)
    {
        var lot = TakeLot();
        Stash("ClearableSpawner1", lot + Vectors.Back * 0.8f, LedBy(chief, guards));
        // The offsets run -2.85, -0.95, 0.95 and 2.85, a row centred on the lot, with crates and
        // barrels by turns.
        for (var i = 0; i < 4; i++)
            Prop($"Stash{i + 1}", lot + new Vector3(i * 1.9f - 2.85f, 0, 3.6f), i % 2 == 0 ? Cast.Crate : Cast.Barrel);
        return this;
    }

    /// <summary>Puts something to hit in the next nook.</summary>
    internal Turf Litters(EntityArchetype prop)
    {
        // The count is read before Dequeue lowers it, so three waiting nooks give Prop3, then
        // Prop2, and names do not repeat. An empty queue throws.
        Prop($"Prop{_nooks.Count}", _nooks.Dequeue(), prop);
        return this;
    }

    /// <summary>Lets some citizens browse round the next nook.</summary>
    internal Turf Shoppers(int count)
    {
        // Gang serves for placing and respawning; the override below makes these people citizens,
        // a side without enemies.
        var crowd = Gang(
            "Shoppers",
            _nooks.Dequeue(),
            [.. Enumerable.Repeat(new SpawnableEntity(0, Cast.Shopper), count)]
        );
        (crowd.m_overrideFaction, crowd.m_faction) = (true, Factions.Pedestrian);
        return this;
    }

    /// <summary>Builds the hub. That of a city's last turf also holds its boss.</summary>
    internal Turf Hideout(int guards, EntityArchetype? chief = null, bool hasBagCarrier = false)
    {
        // The yard is 0.6 smaller than the plot, 0.3 at each edge. A plot of 20 by 16 gives a yard
        // of 19.4 by 15.4 and, further down, a navigation area of 12.9 by 8.4.
        var (centre, yard) = (_plan.Hideout.Center.OnGround(), _plan.Hideout.Size - new Vector2(0.6f));
        var handler = Link(Root.Spot("Progression").Add(new ProgressionHandler { m_progressionIndex = _number }));
        var hub = Spawner(
                "Hub1",
                centre,
                new Hub
                {
                    m_entitiesToSpawn = LedBy(chief, guards),
                    m_spawnBoss = _isLast,
                    m_linkedProgressionHandler = handler,
                }
            )
            .Marked(yard, _isLast ? "Boss" : "Conquer", _isLast ? Icons.BossSkull : Icons.Flag, GangColor);
        // Puts the hub under the handler's object; the spots added to site below are placed
        // relative to the hub.
        var site = handler.SceneObject.AddChild(hub.SceneObject);
        hub.navigationSize = (yard - new Vector2(6.5f, 7)).OnGround();
        hub.m_missionTarget = site.Goal(VerbType.Get, new ClearableSpawnerContext());
        (handler.m_hub, handler.m_playerSpawnPosition) = (hub, site.Spot("Respawn", Vectors.Back * 2).Transform);

        hub.m_hostileObjects = site.Spot("Rivals' props").Transform;
        Hideouts.FurnishForRivals(hub.m_hostileObjects.SceneObject, yard, GangColor);
        hub.m_playerObjects = PlayerProps(site, yard, hasBagCarrier).Transform;
        Hideouts.LayFloor(site, handler, yard, GangColor);
        // The spot is relative to the hub, but spawnPosition is not, so centre is added to it.
        Link(
            site.Spot("Crew", new(-3, 0, 1.5f))
                .Add(new HelperSpawner { m_range = 2.5f, spawnPosition = centre + new Vector3(-3, 0, 0.5f) })
        );
        return this;
    }

    /// <summary>
    /// Further props must be added before the closing loop, which switches off the direct children
    /// one by one and leaves their holder active.
    /// </summary>
    private SceneObject PlayerProps(SceneObject site, Vector2 yard, bool hasBagCarrier)
    {
        var props = site.Spot("Player's props");
        Hideouts.FurnishForPlayer(props, yard);
        props.Decal(HideoutModels.Crest);
        props.Put(Link(Income.Stack($"{Id}_MoneyStack1")).SceneObject, new(4.8f, 0, 0.5f));
        if (hasBagCarrier)
            props.Put(Offers.BagCarrier(), new(-6, 0, -2.2f));

        // Nothing here may start earning or offering before the hub has looked at who holds it.
        foreach (var prop in props.Transform.Children)
            prop.SceneObject.SetActive(false);
        return props;
    }

    /// <summary>
    /// Whole-number arithmetic, multiplied first: level 5 gives 15 / 4 = 3 and level 1 gives 0,
    /// whereas dividing 3 by 4 first would give 0 at every level.
    /// </summary>
    private SpawnableEntity Rival(EntityArchetype who, WeaponData weapon) => new(Level, who, Level * 3 / 4, weapon);

    /// <summary>
    /// The chief comes on top of the guards: a chief and 4 guards make five, with the chief first.
    /// </summary>
    private SpawnableEntity[] LedBy(EntityArchetype? chief, int guards) =>
        chief == null ? Crew(guards) : [Rival(chief, Bosses.WeaponOf(chief)), .. Crew(guards)];

    private void Prop(string name, Vector3 at, EntityArchetype prop)
    {
        // A prop takes the side Props, whose Gangster type is among the player's enemies, so that
        // bullets hit it, and which has no enemies of its own.
        var spawner = Single(name, at, prop, yaw: 180);
        (spawner.m_overrideFaction, spawner.m_faction) = (true, Factions.Props);
    }

    private SingleEntitySpawner Single(string name, Vector3 at, EntityArchetype what, float yaw)
    {
        var spawner = Spawner(name, at, new SingleEntitySpawner { m_entity = new SpawnableEntity(Level, what) });
        spawner.Transform.LocalRotation = Rotations.Yaw(yaw);
        return spawner;
    }

    /// <summary>
    /// The ID joins turf and name, so a name should serve once per turf. StreetGangs, Ambush,
    /// StashHouse, Shoppers and Hideout use fixed names, and a second call on one turf would repeat
    /// an ID.
    /// </summary>
    private T Spawner<T>(string name, Vector3 at, T spawner)
        where T : EntityZoneSpawner
    {
        (spawner.m_ID, spawner.respawnPosition) = ($"{Id}_{name}", at);
        return Link(Root.Spot(name, at).Add(spawner));
    }
}
