namespace Tobble.Engine;

/// <summary>
/// The pose of a simulated body. Its transform shows the true pose during physics steps, and between them one that
/// glides from the step before. Any other value found there was written by the game, and is obeyed.
/// </summary>
internal sealed class SmoothedPose
{
    private const float TeleportSquared = 4;

    private readonly Transform _transform;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private int _version;
    private bool _isDisplaced;

    public SmoothedPose(Transform transform)
    {
        _transform = transform;
        _previous = _shown = (Position, Rotation) = (transform.Position, transform.Rotation.Normalized());
    }

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>Whether the game has moved the body since this was last asked.</summary>
    public bool TakeDisplacement()
    {
        var isDisplaced = _isDisplaced;
        _isDisplaced = false;
        return isDisplaced;
    }

    /// <param name="isInStep">What the game writes during a step is movement like any other, and glides too.</param>
    public void ObeyWrites(bool isInStep)
    {
        if (_version == _transform.Version)
            return;
        _version = _transform.Version;
        var (position, rotation) = (_transform.Position, _transform.Rotation.Normalized());
        if (Vector3.DistanceSquared(position, _shown.Position) > 1e-8f)
        {
            if (!isInStep || Vector3.DistanceSquared(position, Position) > TeleportSquared)
                _previous.Position = position;
            (Position, _shown.Position, _isDisplaced) = (position, position, true);
        }
        if (
            MathF.Min((rotation - _shown.Rotation).LengthSquared(), (rotation + _shown.Rotation).LengthSquared())
            > 1e-10f
        )
        {
            if (!isInStep)
                _previous.Rotation = rotation;
            (Rotation, _shown.Rotation, _isDisplaced) = (rotation, rotation, true);
        }
    }

    public void BeginStep()
    {
        _previous = (Position, Rotation);
        Show(Position, Rotation);
    }

    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position, rotation);
        Show(position, rotation);
    }

    public void ShowBetweenSteps(float blend)
    {
        if (_previous == (Position, Rotation))
            Show(Position, Rotation);
        else
            Show(
                Vector3.Lerp(_previous.Position, Position, blend),
                Quaternion.Slerp(_previous.Rotation, Rotation, blend)
            );
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (_shown == (position, rotation) && _version == _transform.Version)
            return;
        _transform.SetPositionAndRotation(position, rotation);
        (_shown, _version) = ((position, rotation), _transform.Version);
    }
}
