/*
 * Passes a hub's capture on to the rest of the game. OnHubCaptured, subscribed in OnCreate, sets
 * the player's progression index, sends the mission event and the haptics, and then raises
 * onHubCapture, which HubFloor uses to hide the grime. Whether the turf is cleared is asked of the
 * hub, so no copy can go stale.
 */
namespace Tobble;

/// <summary>The rank of a turf in its world, which the player's progression rises to when the hub is captured.</summary>
public sealed class ProgressionHandler : ZoneLinked
{
    public static readonly MissionEvent onHubCapturedMission = new(ContextType.ClearableSpawner);

    internal Hub m_hub = null!;
    internal Transform m_playerSpawnPosition = null!;
    internal int m_progressionIndex;

    public event Action? onHubCapture;

    public Transform PlayerSpawnPosition => m_playerSpawnPosition;
    public int ProgressionIndex => m_progressionIndex;
    public bool IsCleared => m_hub.IsCleared;

    public void ForceCapture() => m_hub.Capture();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_hub.onCapture += OnHubCaptured;
    }

    private void OnHubCaptured()
    {
        GameDatas.current.player.SetProgressionIndex(m_progressionIndex);
        VornakEvents.Hub(this, VornakEvents.HubEvent.Conquered);
        onHubCapturedMission.Invoke(new ClearableSpawnerContext { amount = 1, spawnerId = m_hub.ID });
        VibrationManager.Haptic(HapticPreset.HeavyImpact, true);
        // Raised last, so that listeners find the progression already updated.
        onHubCapture?.Invoke();
    }
}
