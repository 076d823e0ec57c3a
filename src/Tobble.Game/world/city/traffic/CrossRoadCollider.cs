/*
 * Stands midway between two crossroad nodes and counts the vehicle colliders inside its trigger.
 * Init registers it with both nodes, which is how CirculatoryPath finds it from either direction.
 */
namespace Tobble;

/// <summary>The road between the two ends of a crossing, which knows whether a car is on it.</summary>
public sealed class CrossRoadCollider : Component
{
    private CirculatoryNode? m_from;
    private CirculatoryNode? m_to;
    private int m_vehicleInRangeAmount;

    public CirculatoryNode? From => m_from;
    public CirculatoryNode? To => m_to;
    public bool isOccupied => m_vehicleInRangeAmount > 0;

    public void Init(CirculatoryNode from, CirculatoryNode to)
    {
        (m_from, m_to) = (from, to);
        from.crossRoadColliders.Add(this);
        to.crossRoadColliders.Add(this);
        Transform.Position = (from.AbsolutePosition + to.AbsolutePosition) / 2;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.BelongsToVehicle)
            m_vehicleInRangeAmount++;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // The count stops at zero, so an end without a counted begin cannot make it negative and
        // hide the next vehicle.
        if (other.BelongsToVehicle && m_vehicleInRangeAmount > 0)
            m_vehicleInRangeAmount--;
    }
}
