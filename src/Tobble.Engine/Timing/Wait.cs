namespace Tobble.Engine;

/// <summary>What a routine yields. A wait holds no state, so it can be kept and yielded again.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait Seconds(float seconds, Clock clock) =>
        clock == Clock.Game ? Seconds(seconds) : RealSeconds(seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Waits for another routine. Null, the handle of one that has already ended, does not wait.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Tween? tween) => new(WaitKind.Tween, subject: tween);
}
