/*
 * Builds a helper's cage as one scene object tree and hands its parts to the HelperAquisition
 * component that Build returns. The cage object carries the collider, the frame mesh, the hinged
 * door and the padlock, while the effects and the call for help hang from the root beside it. The
 * frame leaves one side without bars, and Door fills that gap with a leaf of its own made from the
 * same Bars. The guards come from the caller as a spawner, which is linked to the helper here.
 */
namespace Tobble.Content;

/// <summary>The cage in which a rival gang keeps a future gang member. Its door faces the camera.</summary>
internal static class Cages
{
    /// <summary>
    /// Half the cage's width, so the cage is 2.3 wide. Posts, rails, collider, door and padlock are
    /// placed from it, and a change keeps them together.
    /// </summary>
    private const float Half = 1.15f;
    private const float Height = 2.7f;
    private const int BarsToASide = 4;

    /// <summary>The opening swells the padlock to 0.4 before it bursts.</summary>
    private const float PadlockScale = 0.27f;

    public static HelperAquisition Build(SceneObject parent, Vector3 position, int helper, ClearableSpawner guards)
    {
        var root = parent.Spot($"Cage {helper}", position);
        var cage = root.AddChild("Cage");
        cage.Layer = GameLayers.Character;
        // The box is centred at half its height, so that it stands on the ground from 0 to 2.7. It
        // closes the door side too, which the frame mesh leaves open.
        cage.Add(new BoxCollider { Size = new Vector3(2 * Half, Height, 2 * Half), Center = Vectors.Up * Height / 2 });
        cage.AddMesh(Frame(), material: Material.Outlined);

        // The lock sits near the free edge of the door, opposite the hinge at x 1.15: x is -1.15 +
        // 0.3 = -0.85, and z is -1.35, which is 0.2 in front of the leaf. The burst effect uses
        // the same place, and it matches because root and cage share an origin.
        var lockPlace = new Vector3(-Half + 0.3f, 1.25f, -Half - 0.2f);
        var bubble = Balloons.AddBubble(root, Vectors.Up * (Height + 1.2f), new Vector2(2.2f, 1.1f), out var middle);
        Balloons.Say(middle, "HELP!", 48, Fonts.Red, new Vector2(170, 70));

        return root.Add(
            new HelperAquisition
            {
                m_id = helper,
                m_linkedSpawner = guards,
                m_cage = cage,
                m_door = Door(cage),
                m_locker = Padlock(cage, lockPlace),
                m_lockerBrokePS = Effects.SparkleBurst().InRealTime().Under(root, lockPlace),
                m_fogPS = Effects.Poof().Scaled(2).InRealTime().Under(root, Vectors.Up),
                m_bubble = bubble,
                m_spawnPosition = root.Transform,
                m_range = 0.5f,
                m_missionTarget = root.Goal(VerbType.Get, new HelperContext { id = helper }),
            }
        );
    }

    private static Mesh Frame() =>
        MeshBuilder.Make(
            "Cage",
            b =>
            {
                b.Box(
                    Vectors.Up * 0.04f,
                    new Vector3(2 * Half + 0.4f, 0.12f, 2 * Half + 0.4f),
                    Palette.Slate,
                    bevel: 0.05f
                );
                // Each quarter turn adds one corner post with its gold ball, one top rail and one
                // row of bars, all modelled on the +z side. Side 2 is turned by 180 degrees, which
                // brings it to -z where the door hangs, so it goes without bars.
                for (var side = 0; side < 4; side++)
                    using (b.At(Vector3.Zero, yaw: 90 * side))
                    {
                        b.Box(
                            new Vector3(Half, Height / 2, Half),
                            new Vector3(0.22f, Height, 0.22f),
                            Palette.Steel,
                            bevel: 0.06f
                        );
                        b.Box(
                            new Vector3(0, Height, Half),
                            new Vector3(2 * Half, 0.2f, 0.2f),
                            Palette.Rival,
                            bevel: 0.06f
                        );
                        b.Ball(new Vector3(Half, Height + 0.1f, Half), 0.2f, Palette.Gold.Glossy());
                        if (side != 2)
                            Bars(b, new Vector3(0, 0, Half));
                    }
            }
        );

    private static void Bars(MeshBuilder b, Vector3 middle)
    {
        for (var bar = 1; bar <= BarsToASide; bar++)
        {
            // Dividing by one more than the number of bars keeps them off the corners. For four
            // bars the factor runs -0.6, -0.2, 0.2, 0.6, which puts them at x -0.69, -0.23, 0.23
            // and 0.69 from the middle.
            var foot = middle + Vectors.Right * Half * (2f * bar / (BarsToASide + 1) - 1);
            b.Cylinder(foot, 0.045f, Height, Palette.Silver.Glossy(), sides: 6);
        }
        b.Box(middle + Vectors.Up * 0.3f, new Vector3(2 * Half, 0.14f, 0.14f), Palette.Steel);
    }

    /// <summary>The opening turns the hinge to a roll of 90, so the hinge starts rolled and its leaf is rolled back.</summary>
    private static SceneObject Door(SceneObject cage)
    {
        var hinge = cage.AddChild("Door");
        (hinge.Transform.LocalPosition, hinge.Transform.LocalEulerAngles) = (
            new Vector3(Half, 0, -Half),
            new Vector3(0, 0, 90)
        );
        var leaf = MeshBuilder.Make(
            "Cage door",
            b =>
            {
                // The leaf is modelled from the hinge at x 0 to x -2.3, so that with the hinge at
                // the right corner it spans the whole front.
                Bars(b, Vectors.Left * Half);
                b.Box(new Vector3(-Half, Height - 0.2f, 0), new Vector3(2 * Half, 0.14f, 0.14f), Palette.Steel);
            }
        );
        // The roll of -90 on the leaf cancels the hinge's 90, so the closed door stands upright.
        // Changing one without the other would tilt it.
        hinge.AddMesh(leaf, material: Material.Outlined).Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        return hinge;
    }

    private static SkinnedMeshRenderer Padlock(SceneObject cage, Vector3 position)
    {
        var padlock = cage.AddChild("Padlock");
        (padlock.Transform.LocalPosition, padlock.Transform.LocalScale) = (position, new Vector3(PadlockScale));
        return padlock.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Shape(lift: 0).BlendingTo(Shape(lift: 0.8f)),
                Material = Material.Outlined,
            }
        );

        // Lift raises the crossbar and both legs of the shackle and leaves the body where it is.
        // Both shapes are made of the same pieces in the same order, so their vertices pair up for
        // the blend; a piece added for only one lift would break that.
        static Mesh Shape(float lift) =>
            MeshBuilder.Make(
                "Padlock",
                b =>
                {
                    b.Box(Vector3.Zero, new Vector3(2.4f, 2, 1), Palette.Gold.Glossy(), bevel: 0.35f, steps: 2);
                    b.Box(new Vector3(0, 0, -0.5f), new Vector3(0.35f, 0.9f, 0.12f), Palette.Ink);
                    b.Box(new Vector3(0, 2 + lift, 0), new Vector3(1.8f, 0.42f, 0.42f), Palette.Chrome, bevel: 0.2f);
                    foreach (var x in (float[])[-0.7f, 0.7f])
                        b.Cylinder(new Vector3(x, 0.6f + lift, 0), 0.2f, 1.4f, Palette.Chrome, sides: 8);
                }
            );
    }
}
