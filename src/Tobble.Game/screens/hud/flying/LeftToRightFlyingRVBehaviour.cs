namespace Tobble.UI;

/// <summary>Hops an offer from one half of the screen to the other, and out of it when its time is up.</summary>
public sealed class LeftToRightFlyingRVBehaviour : AFlyingRVBehaviour
{
    internal float m_totalFlightMaxDuration = 20;
    internal float m_singleFlightMaxDuration = 3;
    internal float m_averagePauseTime = 1;

    private float m_spawnTimestamp;
    private FlyingRV? m_flyingRV;
    private Tween? m_delayedCallTween;
    private Tween? m_moveTween;

    public override void Init(FlyingRV flyingRV)
    {
        (m_flyingRV, m_spawnTimestamp) = (flyingRV, Time.Now);
        flyingRV.onWaitForReward += OnWaitForReward;
        UpdatePosition(flyingRV);
    }

    public void UpdatePosition(FlyingRV flyingRV)
    {
        SetPassing(false);
        if (!flyingRV.isAlive || flyingRV.waitingReward)
            return;

        // It pauses within its room, and comes in and goes out by the window's sides.
        var (room, window, size, from) = (
            flyingRV.Room / 2,
            flyingRV.Window / 2,
            flyingRV.RectTransform.Rect.Size,
            flyingRV.RectTransform.AnchoredPosition
        );
        var isOutside = MathF.Abs(from.X) > window.X + size.X / 2;
        var isLeaving = Time.Now - m_spawnTimestamp > m_totalFlightMaxDuration;
        if (isLeaving && isOutside)
        {
            flyingRV.Despawn();
            return;
        }

        var reach = isLeaving ? window.X + size.X : Rng.Game.Range(size.X, room.X - size.X);
        var to = new Vector2(from.X < 0 ? reach : -reach, Rng.Game.Range(size.Y - room.Y, room.Y - size.Y));
        m_moveTween = flyingRV
            .RectTransform.TweenAnchoredPosition(
                to,
                m_singleFlightMaxDuration * Vector2.Distance(from, to) / flyingRV.Window.Y
            )
            .WithEase(Ease.InOutCubic)
            .WithDelay(isOutside ? 0 : Rng.Game.Range(0.5f, 1.5f) * m_averagePauseTime)
            // Coming in or going out, the window's edge cuts it on the way, but only once it is under way.
            .OnStart(() => SetPassing(isOutside || isLeaving))
            .OnComplete(() => UpdatePosition(flyingRV));
    }

    public void OnWaitForReward(bool waiting)
    {
        if (!waiting)
            return;
        m_moveTween?.Kill();
        m_delayedCallTween?.Kill();
        SetPassing(false);
        m_delayedCallTween = Tween.Delay(1, ResumeUnlessWaiting, Clock.Real).WhileAlive(this);
    }

    private void SetPassing(bool passing)
    {
        if (m_flyingRV?.m_tobbleBtn.Get<WholePiece>() is { } piece)
            piece.IsPassing = passing;
    }

    private void ResumeUnlessWaiting()
    {
        if (m_flyingRV!.waitingReward)
            OnWaitForReward(true);
        else
            UpdatePosition(m_flyingRV);
    }
}
