/*
 * Creates one badge per power-up type in the configuration and routes each countdown event to the
 * badge of its type.
 */
namespace Tobble.UI;

/// <summary>Keeps a countdown badge for each type of power-up.</summary>
public sealed class PowerUpTime : Component
{
    public PowerUpCounter powerUpCounter = null!;

    private readonly Dictionary<PowerUpType, PowerUpCounter> m_powerUps = [];

    public void OnCountdown(PowerUpData? data, float time)
    {
        // Null data is ignored. Its type must be a key of the configuration, since a badge is made
        // for those types alone and a missing key throws.
        if (data != null)
            m_powerUps[data.type].UpdateTimer(data, time);
    }

    protected override void OnCreate()
    {
        PowerUpManager.onPowerUpCountdown += OnCountdown;
        foreach (var type in GameConfig.current.game.powerUpTypeDatas.Keys)
            m_powerUps[type] = Scene.Instantiate(powerUpCounter, Transform);
    }

    protected override void OnDestroyed() => PowerUpManager.onPowerUpCountdown -= OnCountdown;
}
