/*
 * Asks for a restart of the side quest when the linked entity dies, or at once when the player
 * leaves the linked vehicle while it is intact. Both ways end in TryRestart, which needs this
 * plugin's flag and a manager that allows revival.
 */
namespace Tobble;

/// <summary>Restarts the running side quest when the entity that it depends on is lost or abandoned.</summary>
public class MissionEntityPlugin : EntityPlugin
{
    private const float PauseAfterExplosion = 2;

    internal bool m_restartSideQuestMissionOnDeath;

    private static bool m_isRestartEnabled =>
        SideQuestManager.instance != null && SideQuestManager.instance.isReviveEnable;

    protected override void OnPluginInit()
    {
        if (m_linkedEntity is VehicleEntity)
            VehicleEntity.onPlayerExit += OnGetOutVehicle;
    }

    protected override void OnPluginRelease() => VehicleEntity.onPlayerExit -= OnGetOutVehicle;

    /// <summary>
    /// With an explosion time of 3 the restart is tried after 5 seconds of real time, and its
    /// conditions are read only then.
    /// </summary>
    protected override void OnSelfDeath(Entity.DamageInfos infos) =>
        Tween.Delay(GameConfig.current.game.vehicleExplosionTime + PauseAfterExplosion, TryRestart, Clock.Real);

    private void OnGetOutVehicle(VehicleEntity vehicle)
    {
        if (vehicle == m_linkedEntity && !vehicle.IsDead)
            TryRestart();
    }

    private void TryRestart()
    {
        if (m_restartSideQuestMissionOnDeath && m_isRestartEnabled)
            SideQuestManager.instance.Restart();
    }
}
