namespace Tobble;

/// <summary>A power-up that lies on the ground.</summary>
public sealed class ObjectPowerUp : PowerUp;
