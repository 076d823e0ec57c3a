namespace Tobble;

/// <summary>A plugin of a car.</summary>
public class VehicleEntityPlugin : EntityPlugin
{
    protected VehicleEntity m_vehicleEntity => (VehicleEntity)m_linkedEntity;
}
