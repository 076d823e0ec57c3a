namespace Tobble.Engine;

/// <summary>Walks its object along paths over the walkable area, round other agents.</summary>
public sealed partial class NavAgent : Component
{
    private const float SnapReach = 10;

    [Transient]
    private readonly NavPath _path = new();

    [Transient]
    private int _corner;

    [Transient]
    private int _plannedVersion;

    [Transient]
    private Vector3 _destination;

    [Transient]
    private Vector3 _position;

    [Transient]
    private bool _isPlaced;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    /// <summary>The room that it claims among other agents.</summary>
    public float Radius { get; set; } = 0.45f;

    /// <summary>Whether it steps aside for a <see cref="RightOfWay"/>.</summary>
    public bool GivesWay { get; set; }

    /// <summary>Halts the agent, which keeps its path.</summary>
    [field: Transient]
    public bool IsStopped { get; set; }

    [field: Transient]
    public Vector3 Velocity { get; set; }

    [field: Transient]
    public PathStatus PathStatus { get; private set; }

    /// <summary>Paths are found inside the call that asks for them.</summary>
    public bool IsPathPending => false;

    public bool HasPath => _corner < _path.CornerList.Count;

    public bool IsOnArea => IsActiveAndEnabled && FollowTransform();

    /// <summary>The end of the path, or the agent's own position if it has been given none.</summary>
    public Vector3 Destination
    {
        get => _path.CornerList.Count > 0 ? _path.CornerList[^1] : Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>Along the path; 0 without one, as after arriving.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, _position);
            for (var i = _corner; i < _path.CornerList.Count; from = _path.CornerList[i++])
                distance += Vector3.Distance(from, _path.CornerList[i]);
            return distance;
        }
    }

    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnArea)
            return false;
        _destination = destination;
        return Plan();
    }

    public bool CalculatePath(Vector3 destination, NavPath path) =>
        Navigation.CalculatePath(Transform.Position, destination, path);

    /// <summary>Heads for the path's end from wherever the agent is by now.</summary>
    public bool SetPath(NavPath path)
    {
        if (path.CornerList.Count == 0)
        {
            ResetPath();
            PathStatus = PathStatus.Invalid;
            return false;
        }
        var isSet = SetDestination(path.CornerList[^1]);
        if (PathStatus == PathStatus.Complete)
            PathStatus = path.Status;
        return isSet;
    }

    public void ResetPath()
    {
        _path.CornerList.Clear();
        (_corner, PathStatus) = (0, PathStatus.Complete);
    }

    protected override void OnActivated()
    {
        Crowd.Agents.Add(this);
        FollowTransform();
    }

    protected override void OnDeactivated()
    {
        Crowd.Agents.Remove(this);
        ResetPath();
        (Velocity, IsStopped, _isPlaced) = (default, false, false);
    }

    private bool Plan()
    {
        var exists = Navigation.CalculatePath(_position, _destination, _path);
        (_corner, PathStatus, _plannedVersion) = (exists ? 1 : 0, _path.Status, NavSurface.Grid?.Version ?? 0);
        return exists;
    }

    /// <summary>Takes up a position that someone else has written, on the nearest walkable point.</summary>
    private bool FollowTransform()
    {
        var position = Transform.Position;
        if (_isPlaced && Vector3.DistanceSquared(position, _position) < 1e-6f)
            return true;
        _isPlaced = Navigation.TrySample(position, out _position, SnapReach);
        if (!_isPlaced)
            return false;
        Transform.Position = _position;
        if (HasPath)
            Plan();
        return true;
    }
}
