/*
 * Shows the time left of one power-up, fed by UpdateTimer, which also switches the badge on while
 * time remains and off at zero.
 */
namespace Tobble.UI;

/// <summary>The badge of a running power-up.</summary>
public sealed class PowerUpCounter : Component
{
    internal Label m_timer = null!;
    internal Image m_icon = null!;
    internal Image m_background = null!;
    internal Image m_fill = null!;

    private PowerUpData? m_currentPowerUp;
    /// <summary>
    /// Starts at -1 so that a first time of zero or more differs from it and gets its text written.
    /// </summary>
    private long m_secondsShown = -1;

    public void UpdateTimer(PowerUpData powerUp, float time)
    {
        if (Countdown.SecondsOf(time) != m_secondsShown)
            m_timer.Text = Countdown.Text(m_secondsShown = Countdown.SecondsOf(time));
        SceneObject.SetActive(time > 0);
        // The fill grows as time runs out: with 4 s left of 10 it is 0.6.
        m_fill.FillAmount = 1 - time / powerUp.activeTime;
        if (powerUp != m_currentPowerUp)
            (m_currentPowerUp, m_icon.Sprite, m_background.Color) = (powerUp, powerUp.icon, powerUp.backgroundColor);
    }

    protected override void OnBegin() => SceneObject.SetActive(false);
}
