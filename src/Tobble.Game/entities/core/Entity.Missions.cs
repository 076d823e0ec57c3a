/*
 * Links an entity to the mission system: it switches the entity's mission targets on and off and
 * reports a kill through one static event. Init has the context filled once the anchor is known,
 * since both the car flag and the anchor ID are derived from it. The rest of the class asks for a
 * refresh after changes of life, level or activity.
 */
namespace Tobble;

public partial class Entity
{
    public static readonly MissionEvent onMissionEventEntityDeath = new(ContextType.Entity);

    public void RefreshMissionTargetAvailability()
    {
        if (m_missionTarget == null || Anchor == null)
            return;

        // A vehicle stays available even in a locked zone; other entities need the zone's
        // conditions fulfilled.
        if (!IsDead && (this is VehicleEntity || !IsInLockedZone))
        {
            m_missionTarget.SetAsEnable();
            return;
        }

        m_missionTarget.SetAsDisable();
        // The currency target goes off with the main one, but coming back takes a call to
        // ActivateCurrencyMissionTarget.
        if (m_currencyMissionTarget != null)
            m_currencyMissionTarget.SetAsDisable();
    }

    public void ActivateCurrencyMissionTarget()
    {
        if (m_currencyMissionTarget != null)
            m_currencyMissionTarget.SetAsEnable();
    }

    protected virtual void OnHubConquered() => RefreshMissionTargetAvailability();

    private void DescribeToMissions(int level)
    {
        if (m_missionTarget == null)
            return;

        if (Archetype is VehicleArchetype)
        {
            // A car without an anchor counts as the player's.
            m_missionTarget.context.GetCurrentContext<CarContext>()?.isPlayerCar = Anchor == null;
        }
        else if (m_missionTarget.context.GetCurrentContext<EntityContext>() is { } context)
        {
            (context.entityFaction, context.entityArchetype, context.entityLevel) = (Faction, Archetype, level);
            if (Anchor is EntityZoneSpawner spawner)
                context.anchorID = spawner.m_ID;
        }
    }

    private void ReportKillToMissions() =>
        onMissionEventEntityDeath.Invoke(
            new EntityContext
            {
                amount = 1,
                entityFaction = Faction,
                entityArchetype = Archetype,
                entityLevel = Level,
                anchorID = Anchor is EntityZoneSpawner spawner ? spawner.m_ID : "",
            }
        );
}
