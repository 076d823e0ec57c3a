namespace Tobble.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with the picture's right-hand side pointing the way it flies.</summary>
    Travel,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>Flipping over and over, like paper.</summary>
    Tumble,
}
