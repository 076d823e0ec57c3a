/*
 * Runs a punch tween on the object's scale with -1 loops, meaning endless, so destruction must end
 * it through StopAnim, which also accepts that none was started.
 */
namespace Tobble;

/// <summary>Pulses until it is told to stop.</summary>
public class PunchAnimation : Component
{
    private Tween? m_exclamationPointTween;

    public void StartPunchScaleAnim(Vector3 destinatedScale) =>
        m_exclamationPointTween = Transform.TweenPunchScale(destinatedScale, 2, vibrato: 6).WithLoops(-1);

    public void StopAnim() => m_exclamationPointTween?.Kill();

    protected override void OnDestroyed() => StopAnim();
}
