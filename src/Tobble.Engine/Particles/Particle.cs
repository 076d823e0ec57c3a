namespace Tobble.Engine;

/// <summary>One live particle, in the world or, if its recipe is local, in its system's axes.</summary>
public record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    Color Color,
    float Size,
    float Angle,
    float Spin,
    float Life
)
{
    public float Age { get; set; }

    /// <summary>The direction it was launched in, which outlasts its speed.</summary>
    public Vector3 Heading { get; init; }
}
