namespace Tobble;

/// <summary>The layers that entities tell apart by number; all others come from the settings.</summary>
public static class EntityLayers
{
    public const int ParkedCars = 0;

    /// <summary>Things that a car bumps without a sound.</summary>
    public const int Soft = 3;
    public const int Skins = 7;
    public const int Characters = 8;
}
