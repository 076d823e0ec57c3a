namespace Tobble.Engine;

/// <summary>The one clock of a run. It moves only when the loop steps, by whatever the host says has passed.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most game time that one frame may take, so that a hitch neither tunnels nor snowballs.</summary>
    public const float LongestFrame = 0.1f;

    private static double _game;
    private static double _real;
    private static double _physics;
    private static float _frameDelta;

    public static float Now => (float)(InPhysicsStep ? _physics : _game);

    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float Real => (float)_real;

    public static float RealDelta { get; private set; }

    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public static int Frame { get; private set; }

    /// <summary>Frames a second that the host should keep to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is past the last physics step, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(_game - _physics) / PhysicsStep);

    public static float DeltaOn(Clock clock) => clock == Clock.Game ? Delta : RealDelta;

    internal static double PreciseOn(Clock clock) => clock == Clock.Game ? _game : _real;

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        _real += realDelta;
        _frameDelta = MathF.Min(realDelta, LongestFrame) * Scale;
        _game += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _physics + PhysicsStep <= _game + 1e-6;
        if (InPhysicsStep)
            _physics += PhysicsStep;
        return InPhysicsStep;
    }
}
