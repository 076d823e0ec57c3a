namespace Tobble.Engine;

public sealed partial class NavAgent
{
    private const float NearEnough = 0.03f;

    /// <summary>Where the agent stands on the map.</summary>
    internal Vector2 Place => _position.XZ();

    /// <summary>It has a path that it is not halted on.</summary>
    public bool IsWalking => HasPath && !IsStopped;

    /// <summary>The furthest from its destination at which it may count as arrived, as it does when others jostle it.</summary>
    public float FarthestArrival => StoppingDistance + Slack(isJostled: true);

    /// <summary>The direction of the next corner.</summary>
    internal Vector2 Heading => IsWalking ? (_path.CornerList[_corner].XZ() - Place).Normalized() : default;

    /// <summary>Brings position and path up to date with the world. Gives false for an agent that is off the area.</summary>
    internal bool Prepare(NavGrid grid)
    {
        _isPlaced &= grid.IsOpen(Place);
        if (!FollowTransform())
            return false;
        if (!IsWalking)
            return true;
        var corners = _path.CornerList;
        while (_corner + 1 < corners.Count && IsTurning(grid))
            _corner++;
        var isDue = (Time.Frame + corners.Count) % 10 == 0;
        var isOutdated = PathStatus == PathStatus.Partial && _plannedVersion != grid.Version;
        if (isDue && (isOutdated || !grid.IsClear(Place, corners[_corner].XZ())))
            Plan();
        return true;
    }

    /// <param name="swerve">Added to the heading, to pass those ahead.</param>
    /// <param name="shove">The displacement that those too near force on it.</param>
    /// <param name="fence">Towards those that it may come no nearer to, on the whole.</param>
    internal void Walk(NavGrid grid, Vector2 swerve, Vector2 shove, Vector2 fence, float delta)
    {
        var left = IsWalking ? RemainingDistance - StoppingDistance : 0;
        if (IsWalking && HasArrived(left, isJostled: shove != default || fence != default || IsHeldOffDestination()))
            _corner = _path.CornerList.Count;

        // Braking starts early enough to end just inside the stopping distance.
        var pace = IsWalking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left)) : 0;
        var wanted = (Heading + swerve * Maths.Clamp01(left - 0.5f)).Normalized() * pace;
        var velocity = Vectors.MoveTowards(Velocity.XZ(), wanted, Acceleration * delta * (IsWalking ? 1 : 2));
        var stride = IsWalking ? (velocity * delta).ClampLength(RemainingDistance) : velocity * delta;
        (stride, shove) = (Fenced(stride, fence), Fenced(shove, fence));
        Velocity = (stride / delta).OnGround();
        if (stride + shove == default)
            return;

        Transform.Position = _position = grid.Slide(
                Place,
                RightOfWay.Hold(Place, Place + stride + shove, Radius, GivesWay)
            )
            .OnGround();
        if (IsWalking && velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Rotations.RotateTowards(
                Transform.Rotation,
                Rotations.Look(Velocity),
                AngularSpeed * delta
            );
    }

    /// <summary>
    /// Several cannot stand on one point, nor anyone inside a body, so whoever is jostled next to it, or stands against
    /// a body on it, has got as near as he will.
    /// </summary>
    private bool HasArrived(float left, bool isJostled) => left <= Slack(isJostled);

    /// <summary>
    /// A walker who does not give way is held off a little beyond the player's body, where he stands against nothing;
    /// one whose way leads to the player's feet would otherwise press on there without end.
    /// </summary>
    private bool IsHeldOffDestination() => RightOfWay.HoldsOff(Place, Destination.XZ(), Radius, GivesWay);

    /// <summary>How much further than the stopping distance from its destination it may be when it has arrived.</summary>
    private float Slack(bool isJostled) =>
        StoppingDistance > Radius ? 0
        : isJostled ? 2 * Radius
        : NearEnough;

    /// <summary>Takes out of a movement whatever would carry it further towards the fence.</summary>
    private static Vector2 Fenced(Vector2 movement, Vector2 fence)
    {
        if (fence == default)
            return movement;
        var across = fence.Normalized();
        var into = Vector2.Dot(movement, across);
        return into > 0 ? movement - across * into : movement;
    }

    private bool IsTurning(NavGrid grid)
    {
        var distance = Vector2.Distance(Place, _path.CornerList[_corner].XZ());
        return distance < 0.12f || (distance < 2 && grid.IsClear(Place, _path.CornerList[_corner + 1].XZ()));
    }
}
