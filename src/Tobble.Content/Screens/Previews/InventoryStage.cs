/*
 * Builds the room behind the inventory panels, with one camera view on the player's dais at the
 * origin and another on the gang's sofa to its right. An InventorySceneManager holds both views
 * and the player's previews, while each seat carries a HelperInventory with its own model, badge,
 * lock and arrow. Seats and arms are first put on the sofa's middle; SofaLayout then spreads them
 * for the window's shape and sets the gang's camera back.
 */
namespace Tobble.Content;

/// <summary>The gang's back room, which shows above the inventory panels: the player on a dais, the gang on a sofa.</summary>
internal static class InventoryStage
{
    public static SceneObject Build()
    {
        var stage = new SceneObject("Inventory stage") { Layer = GameLayers.InventoryScene }.Placed(
            new Vector3(600, 0, -600)
        );
        stage.AddMesh(BackRoom.Mesh, default, Material.Toon);
        var (dais, sofa) = (Vectors.Up * BackRoom.DaisHeight, Vectors.Right * BackRoom.SofaX);

        var player = stage.AddChild("Player").Placed(dais);
        var figure = player.AddChild("Figure").Placed(default, 160);
        var animator = figure.Add(new Animator { Controller = Controllers.Actor, Clock = Clock.Real });
        var (gangFocus, gangDistance) = (sofa + Vectors.Up * 1.7f, 7.1f);
        // Each rectangle starts at the panels' share of the height and takes the rest, so it ends
        // at the top: a share of 0.6 would leave the room from 0.6 to 1.
        var manager = stage.Add(
            new InventorySceneManager
            {
                m_rectOverridePosition = new Vector2(0, InventoryScreens.Share),
                m_rectOverrideSize = new Vector2(1, 1 - InventoryScreens.Share),
                m_wideRectOverridePosition = new Vector2(0, InventoryScreens.WideShare),
                m_wideRectOverrideSize = new Vector2(1, 1 - InventoryScreens.WideShare),
                m_playerCam = View(stage, "InventoryPlayer", Vectors.Up * 1.6f, distance: 5.7f),
                m_helperCam = View(stage, "InventoryGang", gangFocus, gangDistance),
                m_playerSkinPreview = figure.Add<PlayerSkinPreview>(),
                m_playerWeaponPreview = Armed(player, animator, null),
            }
        );

        // The slot is the index into Cast.HelperLooks, the helper's id and the number of its Sit
        // state, so the order of the looks matters.
        var seats = new Transform[Cast.HelperLooks.Length];
        for (var slot = 0; slot < seats.Length; slot++)
            seats[slot] = Seat(stage.AddChild($"Seat {slot}").Placed(sofa), slot);
        var lamp = Spotlight(stage.AddChild("Spotlight").Placed(sofa + new Vector3(0, 5.6f, -1.2f)));
        // Needs the seats, arms, lamp and gang's camera to exist. The first Place goes through in
        // either window shape, because the layout remembers none yet; four seats in a tall window
        // would land 2.175 and 0.725 to either side of the middle.
        stage
            .Add(
                new SofaLayout
                {
                    Middle = sofa,
                    Room = manager,
                    GangView = manager.m_helperCam.Transform,
                    GangFocus = gangFocus,
                    GangDistance = gangDistance,
                    Seats = seats,
                    Arms = [Arm(stage, sofa), Arm(stage, sofa)],
                    Lamp = lamp,
                }
            )
            .Place();
        return stage.Lit();
    }

    /// <summary>With the game camera's own field of view, since closing a panel zooms from whichever is active.</summary>
    private static TobbleCamera View(SceneObject stage, string id, Vector3 focus, float distance)
    {
        // Steps back from the focus against the view's direction, so the focus stays in the
        // middle: 5.7 away at 9 degrees puts the camera about 0.89 above it and 5.63 in front.
        var (mount, rotation) = (stage.AddChild(id), Rotations.Euler(9, 0, 0));
        (mount.Transform.LocalPosition, mount.Transform.LocalRotation) = (
            focus - rotation.Rotate(Vectors.Forward) * distance,
            rotation
        );
        return mount.Add(
            new TobbleCamera
            {
                m_cameraId = id,
                m_linkedVCam = mount.Add(new VirtualCamera { FieldOfView = CameraRig.FieldOfView, Priority = -1 }),
            }
        );
    }

    /// <summary>
    /// The holder should not be turned, since the burst's offset of -0.6 along z is in its space
    /// and has to come out on the camera's side. That is why the player's object is passed and not
    /// its figure, which is turned by 160. The player has no hands to pass; the seated members do.
    /// </summary>
    private static WeaponPreview Armed(SceneObject holder, Animator animator, HumanoidEntityIK? hands) =>
        holder.Add(
            new WeaponPreview
            {
                m_anim = animator,
                m_humanoidEntityIK = hands,
                m_equipPS = Effects.SparkleBurst().InRealTime().Under(holder, new Vector3(0, 1, -0.6f)),
            }
        );

    private static Transform Seat(SceneObject seat, int slot)
    {
        // The cushion must stay the seat's first child, because SofaLayout.Place swaps the mesh of
        // child 0 when the window's shape changes.
        seat.AddMesh(BackRoom.Cushion(isWide: false), default, Material.Toon);
        var model = Cast.HelperLooks[slot].CloseUp.Build();
        var figure = seat.AddChild("Figure");
        figure.AddChild(model.Root).Placed(default, 180);
        var animator = model.Animate(state: $"Sit{slot}", clock: Clock.Real);
        // Puts the model into its sitting pose now, so that the footrests below are measured from
        // seated feet.
        animator.Advance(0);

        var (badge, pivot, level) = Badge(seat);
        // As wide as the narrow spacing in both window shapes, so neighbours' colliders meet in a
        // tall window without overlapping, and leave gaps of 1.35 in a wide one.
        seat.Add(new BoxCollider { Center = Vectors.Up, Size = new Vector3(BackRoom.SeatSpacing, 2.2f, 1) });
        seat.Add(
            new HelperInventory
            {
                m_id = slot,
                m_idleAnim = slot,
                m_anim = animator,
                m_rdr = model.Renderer,
                m_instancedRenderer = model.Renderer.Instanced(),
                m_weaponPreview = Armed(
                    figure,
                    animator,
                    model.Root.Add(new HumanoidEntityIK { handGrabSocket = model.Socket, animator = animator })
                ),
                m_leftFootTarget = Footrest(Bone.LeftFoot),
                m_rightFootTarget = Footrest(Bone.RightFoot),
                m_locker = seat.WorldCanvas("Lock", new Vector3(0, 1.3f, -0.8f), pitch: 0, isOnStage: true)
                    .Icon(Icons.Lock)
                    .Sized(56)
                    .SceneObject,
                m_levelObject = badge,
                m_levelObjctPivot = pivot,
                m_levelText = level,
                m_levelupPS = [Effects.LevelUp().InRealTime().Scaled(0.6f).Under(seat)],
                m_selectionArrow = seat.AddMesh(BackRoom.Arrow, Vectors.Up * BackRoom.ArrowHeight).SceneObject,
                m_arrowAnimFrequency = 5,
                m_arrowAnimAmplitude = 0.05f,
            }
        );

        return seat.Transform;

        // Marks where the posed foot is, turned from world into seat space. As a child of the
        // seat, the mark goes along when the layout moves the seat.
        Transform Footrest(Bone foot) =>
            seat.AddChild($"{foot} rest").Placed(seat.Transform.InverseTransformPoint(model[foot].Position)).Transform;
    }

    private static (SceneObject Badge, Transform Pivot, Label Level) Badge(SceneObject seat)
    {
        var badge = seat.AddChild("Level badge").Placed(new Vector3(0, 0.15f, -1.1f));
        var pivot = badge.AddChild("Pivot");
        var star = pivot.WorldCanvas("Star", default, pitch: 0, isOnStage: true).Icon(Icons.Star).Sized(56);
        return (badge, pivot.Transform, star.Text("1", 22).Inset(10, 10, 4, 0));
    }

    private static Transform Arm(SceneObject stage, Vector3 sofa) =>
        stage.AddMesh(BackRoom.SofaArm, sofa, Material.Toon).Transform;

    /// <summary>
    /// The beam runs along +z, so a pitch of 80 sends it almost straight down, and SofaLayout can
    /// aim it with LookAt. From 5.6 up it meets the floor after about 5.7 of its 6.6 length.
    /// </summary>
    private static Transform Spotlight(SceneObject lamp)
    {
        lamp.Transform.LocalEulerAngles = new Vector3(80, 0, 0);
        lamp.AddMesh(BackRoom.Beam, default, Material.Additive).Shadows = Shadows.None;
        lamp.Add<InventorySpotlight>();
        return lamp.Transform;
    }
}
