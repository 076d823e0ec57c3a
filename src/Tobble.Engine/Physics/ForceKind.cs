namespace Tobble.Engine;

/// <summary>Whether a push lasts one step or comes at once, and whether the body's mass resists it.</summary>
public enum ForceKind
{
    Force,
    Impulse,
    Acceleration,
    VelocityChange,
}
