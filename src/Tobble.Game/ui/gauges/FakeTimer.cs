/*
 * Counts m_remainingActiveTime down by each frame's delta and starts again from m_activeTime once
 * it reaches zero.
 */
namespace Tobble.UI;

/// <summary>A label that counts down a fixed time, over and over.</summary>
public sealed class FakeTimer : Component
{
    internal Label m_timer = null!;
    internal float m_activeTime;

    private float m_remainingActiveTime;
    private int m_shownSeconds = -1;

    public void UpdateTimer(float time)
    {
        var seconds = (int)MathF.Abs(time);
        // The text is built only when the whole second changes; the initial -1 matches no second,
        // so the first call writes.
        if (seconds != m_shownSeconds)
            m_timer.Text = TimeSpan.FromSeconds(m_shownSeconds = seconds).ToString(@"mm\:ss");
    }

    protected override void Tick()
    {
        UpdateTimer(m_remainingActiveTime -= Time.Delta);
        if (m_remainingActiveTime <= 0)
            m_remainingActiveTime = m_activeTime;
    }
}
