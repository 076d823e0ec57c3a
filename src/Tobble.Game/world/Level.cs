namespace Tobble;

/// <summary>Marks the root of a world's playing field.</summary>
public sealed class Level : Component;
