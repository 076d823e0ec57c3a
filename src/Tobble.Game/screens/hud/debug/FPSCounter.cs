/*
 * Runs one counting routine while the saved flag is on. The static event of GameDatas reports
 * later changes. OnBegin applies the value that is already saved.
 */
namespace Tobble.UI;

/// <summary>Shows the frames of each period, while the saved flag asks for it.</summary>
public sealed class FPSCounter : Component
{
    internal Label m_fpsCounterText = null!;
    internal float m_fpsUpdateInterval = 1;

    /// <summary>
    /// Null while no count runs, so a repeated notice neither starts a second routine nor stops one
    /// twice.
    /// </summary>
    private Routine? m_fpsRoutine;

    public void onFPSVisibilityChange()
    {
        if (GameDatas.current.ui.isFPSCounterVisible)
        {
            m_fpsRoutine ??= StartRoutine(CountCR());
        }
        else if (m_fpsRoutine is not null)
        {
            StopRoutine(m_fpsRoutine);
            m_fpsRoutine = null;
            ResetLabel(isShown: false);
        }
    }

    protected override void OnCreate() => GameDatas.onFPSCounterVisibilityUpdated += onFPSVisibilityChange;

    protected override void OnBegin()
    {
        m_fpsCounterText.Text = "";
        onFPSVisibilityChange();
    }

    protected override void OnDestroyed() => GameDatas.onFPSCounterVisibilityUpdated -= onFPSVisibilityChange;

    private void ResetLabel(bool isShown)
    {
        m_fpsCounterText.Text = "";
        m_fpsCounterText.SceneObject.SetActive(isShown);
    }

    private IEnumerator<Wait> CountCR()
    {
        ResetLabel(isShown: true);
        while (true)
        {
            // Frame 1200 at the start and 1260 after the default interval of one real second show
            // 60fps.
            var firstFrame = Time.Frame;
            yield return Wait.RealSeconds(m_fpsUpdateInterval);
            m_fpsCounterText.Text = $"{Time.Frame - firstFrame}fps";
        }
    }
}
