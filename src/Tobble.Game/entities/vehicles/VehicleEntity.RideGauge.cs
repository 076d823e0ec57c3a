/*
 * Fills a gauge while the player stands by a car he may enter, and starts the ride when it is
 * full. The trigger's enter and exit events record whether he is near; the car's Tick then runs
 * UpdateRideGauge, and later AnimateMarker, which follows the flag the gauge has just set. GetOut
 * sets m_playerJustLeft and OnEntityExit clears it, so stepping out of a car doesn't at once begin
 * a new ride.
 */
namespace Tobble;

public partial class VehicleEntity
{
    /// <summary>Whether to show the danger sign. No rule raises it as yet.</summary>
    public Action<bool>? onVehicleDangerStateChanged;

    internal LockedDisplay m_lockedByLevelDisplay = null!;
    internal TriggerRelay m_entityTrigger = null!;
    internal SphereCollider m_trigger = null!;
    internal RectTransformAnimation m_rectTfmAnim = null!;

    private float m_ridePercent;
    private bool m_ridePercentIncreasing;
    private bool m_isPlayerNearby;
    private bool m_playerJustLeft;

    public static event Action<VehicleEntity>? onVehicleStolen;

    /// <summary>With how full the gauge is, and whether the car is the player's own.</summary>
    public event Action<float, bool>? onTryEnterVehicle;

    public static bool AreCarsUnlocked => GameConfig.current.game.unlockVehicleConditions.AreConditionFulfilled;

    public bool IsPlayerNearby => m_isPlayerNearby;

    private bool CanBeEntered =>
        m_isPlayerNearby
        && !m_playerJustLeft
        && !IsDead
        && !isBeingSold
        && !m_player.IsDead
        && !m_player.isRidingVehicle;

    private void UpdateRideGauge()
    {
        m_ridePercentIncreasing = CanBeEntered;
        if (!m_ridePercentIncreasing)
            return;

        // With a ride time of 2 seconds, a frame of 0.02 seconds adds 0.01, so a hundred such
        // frames fill the gauge.
        m_ridePercent += Time.Delta / GameConfig.current.game.timeToRideVehicle;
        if (m_ridePercent >= 1)
        {
            m_ridePercent = 0;
            // The theft is announced before Ride, which makes the player the driver; afterwards
            // this test would fail.
            if (IsDrivedByAI)
                onVehicleStolen?.Invoke(this);
            Ride();
        }
        onTryEnterVehicle?.Invoke(m_ridePercent, isPlayerVehicle);
    }

    private void AnimateMarker()
    {
        // Going on just when the state has changed keeps the loops from restarting each tick, and
        // gives one punch per ride begun.
        if (m_ridePercentIncreasing == m_rectTfmAnim.IsScaleLoopSeqPlaying)
            return;

        m_rectTfmAnim.SetScaleLoopActive(m_ridePercentIncreasing);
        m_rectTfmAnim.SetRotLoopActive(m_ridePercentIncreasing);
        if (!m_ridePercentIncreasing && IsDrivedByPlayer)
            m_rectTfmAnim.DoPunchScale();
    }

    private void OnEntityEnter(Collider other)
    {
        if (other.BelongsToPlayer && !m_player.isRidingVehicle && !IsPowerUp && AreCarsUnlocked)
            (m_isPlayerNearby, m_ridePercent) = (true, 0);
    }

    private void OnEntityExit(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;

        (m_playerJustLeft, m_ridePercent) = (false, 0);
        LosePlayer();
    }

    private void OnPlayerDeath(DamageInfos infos) => LosePlayer();

    private void LosePlayer()
    {
        m_isPlayerNearby = false;
        onTryEnterVehicle?.Invoke(0, isPlayerVehicle);
    }
}
