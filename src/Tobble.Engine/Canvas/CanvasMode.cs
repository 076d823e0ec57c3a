namespace Tobble.Engine;

/// <summary>Where a root canvas lives.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw; its world units are pixels.</summary>
    Screen,
    World,
}
