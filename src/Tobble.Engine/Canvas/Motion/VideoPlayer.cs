/*
 * Play only raises a flag; the next tick builds the stage if there is none, and later ticks
 * advance Position and pose it. At the clip's end the stage and Position stay as they are until
 * Stop destroys the one and resets the other.
 */
namespace Tobble.Engine;

/// <summary>Plays a clip on real time. The texture keeps the last picture after it stops.</summary>
public sealed class VideoPlayer : Component
{
    [Transient]
    private VideoStage? _stage;

    public event Action? Prepared;

    public event Action? Ended;

    public VideoClip? Clip { get; set; }

    public RenderTexture? Target { get; set; }

    [field: Transient]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    [field: Transient]
    public float Position { get; private set; }

    public void Play() => IsPlaying = Clip != null;

    public void Stop()
    {
        Scene.Destroy(_stage?.Root);
        (_stage, IsPlaying, Position) = (null, false, 0);
    }

    protected override void OnDeactivated() => Stop();

    protected override void Tick()
    {
        if (!IsPlaying)
            return;
        if (_stage is not { } stage)
        {
            Prepare();
            return;
        }
        // A stalled frame advances the clip by LongestFrame at most, and the last pose falls
        // exactly on the clip's length.
        Position = MathF.Min(Position + MathF.Min(Time.RealDelta, Time.LongestFrame), Clip!.Length);
        stage.Pose(Position);
        if (Position < Clip.Length)
            return;
        // Lowered before the event, so that a handler's call to Play is not undone.
        IsPlaying = false;
        Ended?.Invoke();
    }

    private void Prepare()
    {
        var stage = Clip!.Build(this);
        _stage = stage;
        Scene.KeepAcrossLoads(Scene.Add(stage.Root));
        stage.Pose(Position);
        Prepared?.Invoke();
    }
}
