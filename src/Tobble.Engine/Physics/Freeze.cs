namespace Tobble.Engine;

/// <summary>The ways in which a <see cref="Body"/> may not move, along and about the world's axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
