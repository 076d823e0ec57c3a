namespace Tobble.Engine;

/// <summary>A view of the scene.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 40;

    public float OrthographicSize { get; set; } = 5;
}
