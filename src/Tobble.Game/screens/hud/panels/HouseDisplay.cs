/*
 * Shows one turf as taken or not through two animator flags. The banner first lays out all houses
 * without animation, then takes the new one with it, which after a quarter of a second brings a
 * punch and the flying experience. When the world is complete, the banner fades the houses out.
 */
namespace Tobble.UI;

/// <summary>One turf on the capture banner. Its change of hands is what grants the capture's experience.</summary>
public sealed class HouseDisplay : UIElementComponent
{
    public const float conquerAnimationDuration = 0.25f;

    internal Animator m_animator = null!;
    internal RectTransformAnimation m_rectAnim = null!;
    internal CanvasGroup m_canvasGroup = null!;

    private Tween? m_canvasTween;

    public void SetAsConquered(bool conquered, bool animate)
    {
        // Only the animator depends on this; the celebration below is scheduled either way.
        if (CanvasParent is { IsActiveAndEnabled: true } && SceneObject.ActiveInHierarchy)
        {
            m_animator.SetBool("anim", animate);
            m_animator.SetBool("visible", conquered);
        }
        // Laying out passes animate as false, so turfs taken earlier don't grant their experience
        // again.
        if (conquered && animate)
            Tween.Delay(conquerAnimationDuration, Celebrate, Clock.Real).WhileAlive(this);
    }

    public void ResetAlpha()
    {
        // A fade still running would pull the alpha back down after the reset.
        m_canvasTween?.Kill();
        m_canvasGroup.Alpha = 1;
    }

    public void HideThroughAlpha()
    {
        m_canvasTween?.Kill();
        m_canvasTween = m_canvasGroup.TweenFade(0, 0.3f).On(Clock.Real);
    }

    protected override void OnCanvasParentEnabled() => m_animator.Enabled = true;

    protected override void OnCanvasParentDisabled() => m_animator.Enabled = false;

    private void Celebrate()
    {
        m_rectAnim.DoPunchScale();
        UIFlyToTargetManager.instance.SpawnXP(m_animator.Transform, GameConfig.current.game.givedExperienceOnCapture);
    }
}
