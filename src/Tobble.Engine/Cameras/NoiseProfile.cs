namespace Tobble.Engine;

/// <summary>The character of a camera shake at a gain of 1.</summary>
public sealed class NoiseProfile : Asset
{
    /// <summary>In metres, along the camera's own axes.</summary>
    public Vector3 Position { get; init; } = new(0.12f, 0.12f, 0);

    /// <summary>In degrees.</summary>
    public Vector3 Rotation { get; init; } = new(0.1f, 0.1f, 0.25f);

    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 11;
}
