namespace Tobble.Content;

/// <summary>
/// Keeps a car's tag off the player who has walked up to it. The camera looks from the south, down at 45 degrees, so a
/// tag that hangs over the car is drawn over the ground behind it, where a player who comes to the car from the north
/// stands. While he would reach up into it, the tag stands before the car instead, just under his feet on the screen,
/// and so well above the hint to move that shows under him while he stands; it goes back over the car once he is well
/// clear of it.
/// </summary>
internal sealed class FarFromPlayer : Component
{
    /// <summary>How much further he goes, either way, before the tag changes sides.</summary>
    private const float Hysteresis = 0.25f;

    /// <summary>Metres a second at which the tag goes over to the other side.</summary>
    private const float Pace = 14;

    private const float Tall = PlayerOutline.Tall;

    private const float Girth = PlayerOutline.Girth;

    /// <summary>Left between the tag and his feet on the screen.</summary>
    private const float Clearance = 0.25f;

    /// <summary>As high as a bonnet before the car, at the least: no lower, or it would sink into the hint.</summary>
    private const float LeastHeight = 1;

    /// <summary>The car, whose middle and turn decide how far before it the tag stands.</summary>
    public required Transform Car { get; init; }

    /// <summary>Of the car's body, across and along it.</summary>
    public required Vector2 Footprint { get; init; }

    /// <summary>How high the holder of the tag stands above the car's foot.</summary>
    public required float HolderHeight { get; init; }

    /// <summary>How far the tag reaches above its middle, at its own scale, which grows with the window.</summary>
    public required float Reach { get; init; }

    /// <summary>Shown only while this is, and left where it was while not.</summary>
    public required SpriteRendererGroup Group { get; init; }

    private Vector3 _over;
    private bool _isBefore;

    protected override void OnBegin() => _over = Transform.LocalPosition;

    protected override void LateTick()
    {
        if (!Group.IsVisible || PlayerEntity.instance is not { } player)
            return;
        // A point's height lifts it on the screen as much as its distance north does, each by the sine of 45 degrees,
        // so that the sum of the two says how high on the screen it is drawn; all here is from the car's middle.
        var beyond = player.Transform.Position.Z - Car.Position.Z;
        var half = Reach * Group.Transform.WorldScale.Y / MathF.Sin(MathF.PI / 4);
        var overCar = HolderHeight + _over.Y + _over.Z;
        _isBefore = beyond + Girth + Tall > overCar - half + (_isBefore ? -Hysteresis : Hysteresis);
        var wanted = _isBefore ? Before(beyond - Girth - Clearance - half, overCar) : _over;
        if (Transform.LocalPosition != wanted)
            Transform.LocalPosition = Vectors.MoveTowards(Transform.LocalPosition, wanted, Pace * Time.RealDelta);
    }

    /// <summary>
    /// Just before the car's front face, leaning back no further than that face, and drawn as high on the screen as is
    /// asked: at least as high as a bonnet, and no higher than the tag stands over the car.
    /// </summary>
    private Vector3 Before(float drawnAt, float overCar)
    {
        var (forward, right) = (Car.Forward, Car.Right);
        var halfDepth = (MathF.Abs(forward.Z) * Footprint.Y + MathF.Abs(right.Z) * Footprint.X) / 2;
        var z = -halfDepth - 0.5f;
        var height = Maths.Clamp(drawnAt - z, LeastHeight, overCar - z);
        return new Vector3(0, height - HolderHeight, z);
    }
}
