namespace Tobble;

/// <summary>
/// Keeps walkers out of a car that has come to rest, as a wall would, instead of letting them stand in it or shove it
/// aside. A car under way knocks them down instead, so it claims no room then.
/// </summary>
public class ParkedCarRoom : Component
{
    /// <summary>In metres a second: below it a car has come to rest.</summary>
    private const float RestingSpeed = 0.3f;

    /// <summary>In metres a second: a car at rest is under way again above it, and not while walkers lean on it.</summary>
    private const float WayOnSpeed = 3;

    internal VehicleEntity m_vehicle = null!;

    /// <summary>Circles along the car's length, which together cover it.</summary>
    internal RightOfWay[] m_rooms = [];

    private bool m_isParked;

    protected override void OnActivated() => Claim(false);

    protected override void Tick()
    {
        var speed = m_vehicle.Rb is { } body ? body.Velocity.Length() : 0;
        Claim(!m_vehicle.IsDrivedByPlayer && !m_vehicle.IsDead && speed < (m_isParked ? WayOnSpeed : RestingSpeed));
    }

    private void Claim(bool isParked)
    {
        m_isParked = isParked;
        foreach (var room in m_rooms)
            room.Enabled = isParked;
    }
}
