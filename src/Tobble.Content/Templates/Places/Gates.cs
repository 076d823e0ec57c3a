/*
 * Builds the barriers that stand across a street or along a border, out of models, obstacles,
 * sensing areas and the component that drives them. The street barriers are centred on their root
 * and span its local x, and the caller gets the root back to place it. Padlocked, Bollards and
 * Boom also hang a sign from LockedSign and hand it to their component. Fence differs: it returns
 * nothing and adds its pieces straight to the parent it is given.
 */
namespace Tobble.Content;

/// <summary>What bars a street until the player has earned the way. Each spans x, and is passed along z.</summary>
internal static class Gates
{
    /// <summary>
    /// Height of the obstacles, whatever the height of the model in front of them. The bollards use
    /// 1.4 instead.
    /// </summary>
    private const float WallHeight = 2.5f;

    public static SceneObject Padlocked(float width)
    {
        var gate = new SceneObject("Gate");
        // One mesh serves both doors, so it is half the opening: 3 for a width of 6.
        var leaf = FenceModels.GateLeaf(width / 2);
        var padlock = gate.Spot("Padlock", new(0, 1.05f, 0))
            .Add(new SkinnedMeshRenderer { Mesh = FenceModels.Padlock, Material = Material.Outlined });
        // The initializer does more than set fields: its calls to Door and LockedSign add their
        // parts to the gate, so these exist before the component is added.
        gate.Add(
            new FenceDoor
            {
                m_leftDoor = Door(-1),
                m_rightDoor = Door(1),
                m_maxAngle = 92,
                m_locker = padlock,
                m_lockerBrokePS = Effects.Debris(Palette.Gold).InRealTime().Under(gate, Vectors.Up),
                m_lockedByLevelDisplay = LockedSign(gate),
            }
        );
        return gate;

        // Builds one side, -1 for left and 1 for right, and returns the hinge, which is what the
        // fence turns. For a width of 6 the hinges are at -3 and 3, and the posts at -3.2 and 3.2,
        // just outside the opening. The posts hang from the gate, so they stay put when a hinge
        // turns.
        Transform Door(int side)
        {
            gate.Show(FenceModels.GatePost, Vectors.Right * side * (width / 2 + 0.2f), shadows: Shadows.Static);
            var hinge = gate.Spot("Door", Vectors.Right * side * width / 2);
            hinge.Show(leaf, yaw: side < 0 ? 0 : 180);
            // Hung on the hinge, so that it swings with the leaf. It is centred a quarter of the
            // width inwards: for a width of 6 the left one covers x from -3 to 0.
            hinge.Obstacle(new(width / 2, WallHeight, 0.3f), Vectors.Left * side * width / 4);
            return hinge.Transform;
        }
    }

    public static SceneObject Bollards(float width)
    {
        var gate = new SceneObject("Boss's gate");
        // The fraction is dropped, and the poles share out the full width: 6.5 gives 6 poles about
        // 1.08 apart. The width must be at least 1, or the row would be empty.
        var count = (int)width;
        gate.Add(
            new BossFence
            {
                m_syncEvent = AZoneBlocker.SyncEvent.OnOpen,
                m_poles = [.. Enumerable.Range(0, count).Select(Pole)],
                m_lockedByLevelDisplay = LockedSign(gate),
            }
        );
        return gate;

        SceneObject Pole(int index)
        {
            // Centres the pole in its own share of the width: with a width and count of 6, they
            // run from -2.5 to 2.5.
            var place = Vectors.Right * width * ((index + 0.5f) / count - 0.5f);
            gate.Show(FenceModels.BollardSocket, place, shadows: Shadows.None);
            var pole = gate.Show(FenceModels.Bollard, place).SceneObject;
            // As wide as the pole's share, so that neighbours meet without a gap. It belongs to
            // the pole and moves with it, while the socket belongs to the gate and stays.
            pole.Obstacle(new(width / count, 1.4f, 0.6f));
            return pole;
        }
    }

    public static SceneObject Boom(float width, Conditions conditions)
    {
        var gate = new SceneObject("Boom gate");
        // For a width of 7 the arm gets 3.1 and its post stands at 3.2, which leaves 0.1 to the
        // middle.
        var arm = FenceModels.Boom(width / 2 - 0.4f);
        gate.Senses(new Vector2(width, 5));
        gate.Add(
            new AutomaticFence
            {
                m_conditions = conditions,
                m_fencePivot = [Arm(-1), Arm(1)],
                m_colliderObject = gate.Obstacle(new(width, WallHeight, 0.4f)),
                m_lockedByLevelDisplay = LockedSign(gate),
            }
        );
        return gate;

        // Returns the arm and not its post, so that the fence turns the arm alone. The posts face
        // each other through opposite yaws, which lets both sides share one mesh.
        SceneObject Arm(int side) =>
            gate.Show(FenceModels.BoomPost, Vectors.Right * side * (width / 2 - 0.3f), yaw: side * -90)
                .SceneObject.Show(arm, new(0.36f, 1, 0))
                .SceneObject;
    }

    /// <summary>A staff door that swings open for guards, and stops nobody.</summary>
    public static SceneObject Wicket()
    {
        const float width = 2;
        var wicket = new SceneObject("Wicket");
        // Lowers the posts and the leaf together, since all of them hang from this root.
        wicket.Transform.LocalScale = new Vector3(1, 0.7f, 1);
        foreach (var side in MeshBuilder.Sides)
            wicket.Show(FenceModels.Bollard, Vectors.Right * side * (width / 2 + 0.3f));

        // A single leaf covers the whole opening, so its hinge is at the left end, x = -1, and not
        // in the middle.
        var hinge = wicket.Show(FenceModels.GateLeaf(width), Vectors.Left * width / 2).SceneObject;
        hinge.Senses(width);
        // The door is added to the hinge that it turns, but its dust hangs from the wicket, so the
        // effect does not swing along.
        hinge.Add(new AutoDoor { m_angle = -100, m_closePs = Effects.Dust(0.8f).Under(wicket) });
        return wicket;
    }

    public static SceneObject ComingSoon()
    {
        var works = new SceneObject("Road works");
        works.Show(FenceModels.RoadWorks, shadows: Shadows.Static);
        // The width is fixed at 7, so this suits only a street of about that width.
        works.Obstacle(new(7, WallHeight, 0.8f));
        works.Senses(6);
        var canvas = works.WorldCanvas("Sign", Vectors.Up * 3);
        canvas.Face(Tone.Orange, 28).Sized(420, 110).Text("COMING SOON", 54).Inset(16, 16, 0, 12);
        works.Add(new ComingSoonBlocker { m_canvas = canvas });
        return works;
    }

    /// <summary>
    /// Lines a stretch of border with pieces that can sink one by one. They stop a little short of its ends, so that
    /// they never run into the post of a gate or the hedge that carries the border on; nobody fits through the gap.
    /// </summary>
    public static void Fence(SceneObject limits, FenceLine line, WorldAsset world, LimitFenceSync.SyncFence kind)
    {
        const float EndGap = 0.3f;
        var piece = LimitFenceSync.MeshOf(world, kind)!;
        // Taken off both ends: a stretch of 10 leaves 9.4. The line must be longer than 0.6, or
        // its ends would pass each other.
        var inset = (line.To - line.From).Normalized() * EndGap;
        line = new FenceLine(line.From + inset, line.To - inset);
        var along = line.To - line.From;
        // Rounds to whole pieces, which are then scaled to fit: if a piece were 2 long, 9.4 would
        // take 5 pieces of 1.88, scaled by 0.94. The minimum of 1 keeps a short stretch from
        // dividing by zero.
        var count = Math.Max(1, Maths.RoundToInt(along.Length() / FenceModels.PieceLength));
        for (var i = 0; i < count; i++)
        {
            // Places the piece at the middle of its share. Look points z along the line, and the
            // extra 90 degrees lay the model's x there instead.
            var fence = limits
                .Show(piece, line.From + along * (i + 0.5f) / count, Rotations.Look(along).ToEuler().Y + 90)
                .SceneObject;
            fence.Transform.LocalScale = new Vector3(along.Length() / count / FenceModels.PieceLength, 1, 1);
            // Given at the unscaled length, because the scale set above applies to it too.
            fence.Obstacle(new(FenceModels.PieceLength, WallHeight, 0.5f));
            fence.Add(new LimitFenceSync { syncMaterial = kind });
        }
    }

    /// <summary>
    /// Builds the sign and returns its component for the gate to hold. The sensing area is on a
    /// spot of its own, which keeps it apart from the one that a boom has on its root.
    /// </summary>
    private static LockedDisplay LockedSign(SceneObject gate)
    {
        var range = gate.Spot("Locked sign");
        range.Senses(6);
        var canvas = range.WorldCanvas("Sign", Vectors.Up * 3.2f);
        canvas.SceneObject.Add<Billboard>();
        var board = canvas.Panel(Tone.Night, 30).Shadowed().Sized(460, 140);
        board.Icon(Icons.Lock).At(Anchor.UpperCenter, 0, 22, 90);
        // Groups the words with the number, so that the display can switch both through one
        // object.
        var level = board.Node("Level");
        level.Text("Reach level", 44).At(-45, -8, 280, 60);
        var territory = board.Text("", 40).Wrapped().Inset(22, 22, 22, 10);
        return range.Add(
            new LockedDisplay
            {
                m_canvas = canvas,
                m_levelDisplay = level.SceneObject,
                m_levelText = level.Text("1", 60, Fonts.Gold).At(140, -8, 90, 80),
                m_requiredZoneDisplay = territory.SceneObject,
                m_requiredZoneText = territory,
            }
        );
    }
}
