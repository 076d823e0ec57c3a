namespace Tobble.Engine;

/// <summary>A shot that the <see cref="CameraBrain"/> can show. The active one of highest priority is shown.</summary>
public sealed class VirtualCamera : Component
{
    [Transient]
    private Vector3 _anchor;

    [Transient]
    private bool _isTracking;

    /// <summary>Among equals, the camera whose priority was set last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (All.Remove(this))
                All.Add(this);
        }
    }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds of real time that the camera takes to all but catch up with what it follows.</summary>
    public float Damping { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float OrthographicSize { get; set; } = 5;

    public CameraNoise? Noise => Get<CameraNoise>();

    internal static List<VirtualCamera> All { get; } = [];

    internal Shot Shot =>
        new(
            Transform.Position + (Noise?.Offset ?? default),
            Transform.Rotation * (Noise?.Turn ?? Quaternion.Identity),
            FieldOfView,
            OrthographicSize
        );

    /// <summary>Moves along with a teleported target instead of gliding after it.</summary>
    public void NotifyTargetWarped(Transform? target, Vector3 offset)
    {
        if (target == Follow)
            _anchor += offset;
    }

    /// <summary>Takes up the resting place at the next frame, without damping.</summary>
    public void Snap() => _isTracking = false;

    internal void Track(float delta)
    {
        if (Follow != null)
        {
            var caughtUp = _isTracking && Damping > 0 ? 1 - MathF.Pow(0.01f, delta / Damping) : 1;
            _anchor = Vector3.Lerp(_anchor, Follow.Position, caughtUp);
            _isTracking = true;
            Transform.Position = _anchor + FollowOffset;
        }
        if (LookAt != null)
            Transform.LookAt(LookAt == Follow ? _anchor : LookAt.Position);
        Noise?.Advance(delta);
    }

    protected override void OnActivated()
    {
        All.Add(this);
        Snap();
    }

    protected override void OnDeactivated() => All.Remove(this);
}
