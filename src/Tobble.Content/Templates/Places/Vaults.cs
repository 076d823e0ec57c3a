/*
 * Assembles a vault with its door, drill, progress gauge, floor markings and treasure as one tree
 * of objects. Build creates the Vault component first, because each Add method then hangs its part
 * on that component's object and stores the references in its fields. The drill spot is passed in,
 * and the goals and the drilling area are placed on it; the door, drill, gauge and treasure have
 * fixed places relative to the foot of the door.
 */
namespace Tobble.Content;

/// <summary>The vault of a heist. Its origin is at the foot of its door, which faces south.</summary>
internal static class Vaults
{
    /// <summary>
    /// Side of the square that senses the player. The painted square and the corner brackets are
    /// derived from it too, so what is seen keeps matching what is sensed.
    /// </summary>
    private const float AreaSize = 5;

    public static Vault Build(Vector3 drillSpot, Mesh treasure, Lootable rewards, WaveSpawner guards, WorldPortal exit)
    {
        var room = new SceneObject("Vault");
        var vault = room.Add(
            new Vault
            {
                m_spawner = guards,
                m_exitPortal = exit,
                m_rewards = rewards,
                m_drillingDuration = 20,
            }
        );
        // Both goals use the point that AddDrillingArea gets below, so the markers and the area to
        // stand in move together.
        vault.m_drillMissionTarget = room.Goal(VerbType.GoTo, new DrillContext(), drillSpot);
        vault.m_vaultMissionTarget = room.Goal(VerbType.Open, new VaultContext(), drillSpot);
        AddDoor(vault);
        AddDrill(vault);
        AddGauge(vault);
        AddDrillingArea(vault, drillSpot);
        // Four piles in a shallow arc on the far side of the door from the drill, the middle two
        // 0.4 further back than the outer two.
        vault.m_explodingObjectOnOpening =
        [
            .. new Vector3[]
            {
                new(-2.8f, 0, 6.4f),
                new(-0.95f, 0, 6.8f),
                new(0.95f, 0, 6.8f),
                new(2.8f, 0, 6.4f),
            }.Select(Pile),
        ];
        return vault;

        // The burst hangs from the pile and not from its mesh, so it is separate from the object
        // given as the visual.
        ExplodingObject Pile(Vector3 position)
        {
            var pile = room.Spot("Treasure", position, yaw: 180);
            return pile.Add(
                new ExplodingObject
                {
                    m_visual = pile.AddMesh(treasure).SceneObject,
                    m_explodingPS = Effects.CashBurst().Under(pile, Vectors.Up * 0.5f),
                }
            );
        }
    }

    private static void AddDoor(Vault vault)
    {
        var (room, radius) = (vault.SceneObject, VaultModels.DoorRadius);
        room.Show(VaultModels.Frame, shadows: Shadows.Static);
        // A post on each side of the opening. Its centre is 0.3 beyond the radius and it is 0.9
        // wide, so it reaches 0.15 into the doorway.
        foreach (var side in MeshBuilder.Sides)
            room.Obstacle(new(0.9f, 3, 0.9f), Vectors.Right * side * (radius + 0.3f));

        // The hinge stands at the left edge of the opening, and the door and its obstacle are
        // shifted right by one radius to centre them again. Turning the hinge therefore swings
        // both about that edge, and the way is blocked only where the door is.
        var hinge = room.Spot("Hinge", new(-radius, 0, -0.5f));
        hinge.Obstacle(new(2 * radius, 3, 0.5f), Vectors.Right * radius);
        var door = hinge.AddMesh(VaultModels.Door, new(radius, radius - 0.15f, 0));
        var wheel = door.SceneObject.AddMesh(VaultModels.Wheel, Vectors.Back * 0.18f);
        vault.m_rotatingDoorTfm = hinge.Transform;
        vault.m_doorPivotAnimation = door.Bounces(0.1f);
        vault.m_DoorWheelAnimation = wheel.Bounces();
        // The curve runs past its end, to 1.08 at 0.7 of the time, before it settles at 1.
        vault.m_doorWheelRotEaseCurve = Curve.Through((0, 0), (0.7f, 1.08f), (1, 1));
        // Hung from the room, as dust under the hinge would swing with the door.
        vault.m_openPS = Effects.Dust(2.5f).InRealTime().Under(room, Vectors.Back);
    }

    private static void AddDrill(Vault vault)
    {
        var drill = vault.SceneObject.Spot("Drill", new(0.9f, 0, -2));
        var body = drill.AddMesh(VaultModels.Drill);
        body.SceneObject.AddMesh(VaultModels.DrillBit, new(0, 1.1f, 0.55f));
        // The paths start below the object that holds the animator, so they depend on the names of
        // the drill's meshes. Both motions fit the loop: the bit makes one full turn in 0.24
        // seconds, and the shake has a period of 0.08, three whole swings, so nothing jumps when
        // the clip restarts.
        var drilling = new AnimationClip("Drilling", 0.24f, loops: true)
            .Turn("Drill/Drill bit", time => Rotations.Euler(0, 0, time / 0.24f * 360))
            .Shift("Drill", time => new Vector3(0.02f, 0, 0.05f) * MathF.Sin(time / 0.08f * MathF.Tau));
        vault.m_drillAnimator = drill.Add(new Animator { Controller = Controllers.Switched(drilling) });
        vault.m_drillAnimation = body.Bounces(0.15f);
        // Placed in the vault's space at the drill's x of 0.9 and the bit's height of 1.1, so the
        // shaking of the drill does not carry the sparks along.
        vault.m_drillingPS = Effects.Grinding().Under(vault.SceneObject, new(0.9f, 1.1f, -0.85f));
    }

    private static void AddGauge(Vault vault)
    {
        var gauge = vault.SceneObject.WorldCanvas("Gauge", new(0, 4.2f, -0.5f)).Node("Gauge").Sized(150);
        var disc = gauge.Panel(Tone.Night, Ui.Round).Shadowed().Named("Disc");
        // The ring is a child of the disc, so it throbs with it. The vault and the FillGauge below
        // must hold this same image.
        vault.m_circularFillRoundedImg = disc.Ring(Color.White, 22).Inset(8);
        disc.Icon(Icons.Drill).Inset(36);
        vault.m_fillGauge = gauge.Add(new FillGauge { m_fill = vault.m_circularFillRoundedImg });
        vault.m_fillGaugeRTV = gauge.Pops();
        // "Disc" is the name given to the panel above and has to change with it. The scale starts
        // and ends at 1, which keeps the loop smooth.
        var throbbing = new AnimationClip("Throbbing", 0.5f, loops: true).Scale(
            "Disc",
            (0, 1f),
            (0.25f, 1.1f),
            (0.5f, 1f)
        );
        vault.m_fillGaugeAnimator = gauge.Add(new Animator { Controller = Controllers.Switched(throbbing) });
    }

    private static void AddDrillingArea(Vault vault, Vector3 position)
    {
        var area = vault.SceneObject.Spot("Drilling area", position);
        area.Senses(new Vector2(AreaSize));
        vault.m_collisionTrigger = area.Add<TriggerRelay>();

        var ground = area.Spot("Markings", Vectors.Down * 0.07f);
        // Lays the upright sprites flat. Everything below this object is then placed by x and y
        // along the ground.
        ground.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        // Holds nothing but the brackets, so that moving or scaling this pivot leaves the square
        // and the drill icon alone.
        var corners = ground.Spot("Corners");
        (vault.m_groundParentTfm, vault.m_cornerPivotTfm) = (ground.Transform, corners.Transform);
        vault.m_zoneSpriteRdr = ground.Sticker(Icons.Square, AreaSize);
        ground.Sticker(Icons.Drill, 1.8f, layer: 1);
        vault.m_cornerSpriteRdrArray = [.. Enumerable.Range(0, 4).Select(Corner)];
        // The order is idle, active, locked. The zone's colours are made from this array, which
        // keeps both in the same order.
        vault.m_cornerColorIdleActiveLocked = [Color.White, Tone.Green.Middle, Tone.Red.Middle];
        vault.m_zoneColorIdleActiveLocked =
        [
            .. vault.m_cornerColorIdleActiveLocked.Select(color => color.WithAlpha(0.3f)),
        ];

        // Each bracket sits at (0.6 - 2.5, 2.5 - 0.6) = (-1.9, 1.9) from its own centre, and
        // turning that centre by 0, 90, 180 or 270 degrees carries it to a different corner,
        // facing the right way.
        SpriteRenderer Corner(int quarter)
        {
            var turned = corners.Spot("Corner");
            turned.Transform.LocalRotation = Rotations.Euler(0, 0, quarter * 90);
            return turned.Sticker(Icons.Bracket, 1.5f, 0.6f - AreaSize / 2, AreaSize / 2 - 0.6f, layer: 1);
        }
    }
}
