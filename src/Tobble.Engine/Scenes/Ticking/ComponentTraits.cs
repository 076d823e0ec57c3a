namespace Tobble.Engine;

/// <summary>What a component class wants from the engine, so that it is never called for nothing.</summary>
[Flags]
internal enum ComponentTraits
{
    None = 0,
    BuiltIn = 1,
    Begins = 2,
    Ticks = 4,
    LateTicks = 8,
    PhysicsTicks = 16,
    WatchesMoves = 32,
    WatchesHeldTriggers = 64,
}
