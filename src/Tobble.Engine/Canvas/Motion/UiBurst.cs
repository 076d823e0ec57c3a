namespace Tobble.Engine;

/// <summary>Particles that an emitter lets go together, some seconds after it starts.</summary>
public readonly record struct UiBurst(float Time, int Count);
