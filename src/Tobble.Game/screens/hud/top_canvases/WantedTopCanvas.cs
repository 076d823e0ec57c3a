/*
 * Drops a banner with the star row when PoliceManager reports a new wanted level. ShowNewStarCount
 * either starts ShowStarCR, which shows the banner, animates the stars, waits and hides again, or
 * applies the count silently when a popup or the weapon inventory has the screen. One routine runs
 * at a time, and m_currentStarCount remembers the last count so that the next change animates from
 * it.
 */
namespace Tobble.UI;

/// <summary>The banner that drops in for a moment when the wanted level changes.</summary>
public sealed class WantedTopCanvas : AUITopCanvas
{
    private static readonly Wait m_showHideWFSR = Wait.RealSeconds(0.4f);
    private static readonly Wait m_starAnimWFSR = Wait.RealSeconds(2.5f);

    internal BannerAnimation m_bannerAnim = null!;
    internal StarDisplay[] m_starDisplayArray = [];

    private int m_currentStarCount;
    private Routine? m_showRoutine;

    private static bool IsScreenTaken =>
        UIManager.instance.activePopup != null || UIManager.instance.currentPanel is WeaponInventoryPanel;

    public void ShowNewStarCount(int starCount, bool animateUI = true)
    {
        // A second change during the display takes over from the first, whose pending hide would
        // otherwise remove the banner too early.
        StopRoutine(m_showRoutine);
        if (animateUI && !IsScreenTaken)
        {
            SceneObject.SetActive(true);
            m_showRoutine = StartRoutine(ShowStarCR(starCount));
            return;
        }
        // The count is stored even when nothing is shown, so a later banner starts from the right
        // number of stars.
        SetStarsCount(starCount, false);
        SetVisible(false, 0);
    }

    public void SetStarsCount(int starCount, bool animateUI = true)
    {
        StarDisplay.ShowCount(m_starDisplayArray, m_currentStarCount, starCount, animateUI);
        m_currentStarCount = starCount;
    }

    public void ResetTo0Star() => SetStarsCount(0, false);

    /// <summary>
    /// Reapplying the same count without animation ends the pulsing and puts each star in its rest
    /// pose.
    /// </summary>
    public void ResetStarAnims() => SetStarsCount(m_currentStarCount, false);

    public override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishAction = null
    )
    {
        m_visible = visible;
        if (visible)
        {
            // Showing switches the object and canvas on here, but hiding does not switch them off,
            // since the banner still has to move out. ShowStarCR disables the canvas afterwards.
            SceneObject.SetActive(true);
            SetCanvasEnable(true);
        }
        m_bannerAnim.SetVisible(visible, duration);
        m_rectVisbility.SetVisible(visible, duration, delay);
    }

    public override void ResetToHiddenState()
    {
        base.ResetToHiddenState();
        m_bannerAnim.SetVisible(false, 0);
    }

    public override void OnRegister()
    {
        ResetTo0Star();
        base.OnRegister();
    }

    protected override void OnCreate()
    {
        ResetTo0Star();
        PoliceManager.onWantedLevelChanged += ShowNewStarCount;
    }

    protected override void OnDestroyed() => PoliceManager.onWantedLevelChanged -= ShowNewStarCount;

    private IEnumerator<Wait> ShowStarCR(int starCount)
    {
        if (!Visible)
            SetVisible(true);
        // Compared before SetStarsCount overwrites the old count. A rise from 2 to 3 sounds, a
        // drop from 3 to 2 is silent.
        if (starCount > m_currentStarCount)
            SoundManager.instance.PlaySound(SoundKeys.UI.Wanted);
        SetStarsCount(starCount);
        yield return m_starAnimWFSR;

        SetVisible(false);
        // Leaves the banner 0.4 s of real time to go, so that the stars snap to rest after it and
        // not in view.
        yield return m_showHideWFSR;
        ResetStarAnims();
        SetCanvasEnable(false);
    }
}
