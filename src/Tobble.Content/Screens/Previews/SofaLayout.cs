namespace Tobble.Content;

/// <summary>
/// Spaces the gang's seats, with their cushions, and the sofa's arms, for the window's shape: close in a tall window,
/// whose width is short, and apart in a wide one, so that no member or held weapon stands in a neighbour. A wide
/// window hardly wider than high draws back the gang's camera until the whole sofa is in its picture.
/// </summary>
internal sealed class SofaLayout : FollowsScreens
{
    public required Vector3 Middle { get; init; }

    /// <summary>The seats in order from left to right, each with its cushion as its first child.</summary>
    public required Transform[] Seats { get; init; }

    /// <summary>The left arm and the right.</summary>
    public required Transform[] Arms { get; init; }

    public required Transform Lamp { get; init; }

    public required InventorySceneManager Room { get; init; }

    /// <summary>The mount of the gang's camera, which looks at its focus from its distance or farther.</summary>
    public required Transform GangView { get; init; }

    public required Vector3 GangFocus { get; init; }

    public required float GangDistance { get; init; }

    /// <summary>Room beyond each arm for the end members' weapons, and a little floor.</summary>
    private const float Margin = 1.2f;

    private bool? _isWide;

    public static float Spacing(bool isWide) => isWide ? BackRoom.WideSeatSpacing : BackRoom.SeatSpacing;

    protected override void Settle() => Place();

    /// <summary>Spaces the sofa for the window's shape, when that has changed since it last did.</summary>
    public void Place()
    {
        Frame();
        if (_isWide == Screen.IsWide)
            return;
        _isWide = Screen.IsWide;
        var spacing = Spacing(Screen.IsWide);
        var middle = (Seats.Length - 1) / 2f;
        for (var index = 0; index < Seats.Length; index++)
        {
            Seats[index].LocalPosition = Middle + Vectors.Right * ((index - middle) * spacing);
            Seats[index].GetChild(0).SceneObject.Require<MeshRenderer>().Mesh = BackRoom.Cushion(Screen.IsWide);
        }
        for (var side = 0; side < Arms.Length; side++)
            Arms[side].LocalPosition =
                Middle + Vectors.Right * ((side * 2 - 1) * (middle * spacing + BackRoom.ArmOffset));
        // The lamp swings to a selection as it is made; when the seats move under it, it stands on its new place.
        if (HelperInventory.AllHelperInventory.TryGetValue(HelperInventory.CurrentSelection, out var selected))
            Lamp.LookAt(selected.Transform.Position + Vectors.Up);
    }

    /// <summary>Sets the gang's camera back just far enough that the sofa's width fits the picture.</summary>
    private void Frame()
    {
        var distance = GangDistance;
        if (Screen.IsWide)
        {
            var room = Room.GetCustomRect();
            var aspect = Screen.Width * room.Width / MathF.Max(1, Screen.Height * room.Height);
            var across = MathF.Tan(CameraRig.FieldOfView * MathF.PI / 360) * aspect;
            var half = (Seats.Length - 1) / 2f * BackRoom.WideSeatSpacing + BackRoom.ArmOffset + Margin;
            distance = MathF.Max(distance, half / across);
        }
        GangView.LocalPosition = GangFocus - GangView.LocalRotation.Rotate(Vectors.Forward) * distance;
    }
}
