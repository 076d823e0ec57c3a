namespace Tobble;

/// <summary>A rectangle of ground that is no place for a car.</summary>
public sealed class VehicleProhibitedArea : Component
{
    public Vector3 center;
    public Vector3 size = new(5, 0, 5);

    public Vector3 WorldCenter => Transform.Position + center;
}
