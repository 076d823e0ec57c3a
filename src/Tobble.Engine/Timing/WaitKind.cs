namespace Tobble.Engine;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Until,
    While,
    Routine,
    Steps,
    Tween,
    PhysicsStep,
    EndOfFrame,
}
