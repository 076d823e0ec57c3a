namespace Tobble.Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateKind
{
    Shortest,

    /// <summary>Counts up or down to the angles as given, full turns included.</summary>
    Beyond360,
    LocalAdd,
    WorldAdd,
}
