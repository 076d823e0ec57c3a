namespace Tobble.Engine;

/// <summary>How a paint takes the light.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Has a hard bright spot.</summary>
    Glossy,

    /// <summary>Shows its own colour in any light.</summary>
    Glowing,
}
