/*
 * OnBegin registers a callback with the conditions and applies the state that Init returns without
 * animation. When the callback runs, SetState pops the object in, and OnDestroyed releases the
 * conditions. m_currentState holds the state last asked for, even while its animation still runs.
 */
namespace Tobble;

/// <summary>An object that is absent until its conditions hold, and pops in when they come true.</summary>
public sealed class StateSetterOnEvent : Component
{
    private const float PopTime = 0.5f;

    internal Conditions m_unlockingConditions = new();

    private Tween? m_scaleTween;
    private bool m_currentState;

    public Conditions UnlockingConditions => m_unlockingConditions;

    public void SetState(bool activate, bool instant)
    {
        // Repeated animated requests are dropped, but an instant one goes through: m_currentState
        // starts out false, and OnBegin must still be able to hide the object.
        if (!instant && m_currentState == activate)
            return;

        m_currentState = activate;
        // A shrink left running would deactivate the object after it had been asked to appear.
        m_scaleTween?.Kill();
        if (instant)
        {
            SceneObject.SetActive(activate);
            Transform.LocalScale = activate ? Vector3.One : Vector3.Zero;
        }
        else if (activate)
        {
            // Interactables hear OnComingUp as the pop begins and OnCameUp when it ends, half a
            // second later.
            SceneObject.SetActive(true);
            var spots = SceneObject.GetAllInChildren<Interactable>();
            spots.ForEach(spot => spot.OnComingUp());
            m_scaleTween = Transform
                .TweenScale(1, PopTime)
                .From(Vector3.Zero)
                .WithEase(Ease.OutBack)
                .On(Clock.Real)
                .OnComplete(() => spots.ForEach(spot => spot.OnCameUp()));
        }
        else
        {
            // Deactivation waits for the shrink to end, otherwise it would not be seen.
            m_scaleTween = Transform
                .TweenScale(0, PopTime)
                .WithEase(Ease.InBack)
                .On(Clock.Real)
                .OnComplete(() => SceneObject.SetActive(false));
        }
    }

    protected override void OnBegin() =>
        SetState(m_unlockingConditions.Init(() => SetState(true, instant: false)), instant: true);

    protected override void OnDestroyed() => m_unlockingConditions.Release();
}
