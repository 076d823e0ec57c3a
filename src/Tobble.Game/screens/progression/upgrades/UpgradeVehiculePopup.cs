/*
 * Builds its lines at run time: OnCreate clones the template under the line parent once per
 * vehicle archetype and binds each clone to that vehicle's upgrade asset.
 */
namespace Tobble.UI;

/// <summary>A popup with one line for each car.</summary>
public sealed class UpgradeVehiculePopup : UpgradePopup
{
    internal VehicleArchetype[] m_vehiculeDataArray = [];
    internal UpgradeVehiculeLineDisplay m_vehiculeLineTemplate = null!;
    internal RectTransform m_lineParent = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var vehicle in m_vehiculeDataArray)
            Scene.Instantiate(m_vehiculeLineTemplate, m_lineParent).Init(vehicle.vehicleUpgradeAsset);
    }
}
