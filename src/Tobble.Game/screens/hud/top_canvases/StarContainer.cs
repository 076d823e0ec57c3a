/*
 * Mirrors the wanted level as a row of stars, driven by two static PoliceManager events.
 * SetStarsCount hands the old and new counts to StarDisplay.ShowCount, which decides which star
 * moves, and shows the row while the count is above zero. SetBlink passes the blinking on to the
 * stars and is ended when the count reaches zero.
 */
namespace Tobble.UI;

/// <summary>The row of stars that stays while the player is wanted, and blinks as the police lose track.</summary>
public sealed class StarContainer : Component
{
    internal StarDisplay[] m_starDisplayArray = [];
    internal ARectTransformVisibility m_rtv = null!;

    private int m_currentStarCount;
    private bool m_isBlinking;

    public void SetStarsCount(int starCount, bool animateUI = true)
    {
        StarDisplay.ShowCount(m_starDisplayArray, m_currentStarCount, starCount, animateUI);
        m_currentStarCount = starCount;
        m_rtv.SetVisible(starCount > 0, instant: !animateUI);
        if (starCount <= 0)
            SetBlink(false);
    }

    public void SetBlink(bool blink)
    {
        // StarDisplay.SetBlink restarts its fade on each call, so a repeated event would make the
        // stars jump back to full alpha.
        if (m_isBlinking == blink)
            return;
        m_isBlinking = blink;
        foreach (var star in m_starDisplayArray)
            star.SetBlink(blink);
    }

    public void ResetTo0Star() => SetStarsCount(0, animateUI: false);

    protected override void OnCreate()
    {
        ResetTo0Star();
        PoliceManager.onWantedLevelChanged += SetStarsCount;
        PoliceManager.onCloseToLostPolice += SetBlink;
    }

    protected override void OnDestroyed()
    {
        PoliceManager.onWantedLevelChanged -= SetStarsCount;
        PoliceManager.onCloseToLostPolice -= SetBlink;
    }
}
