/*
 * Pairs a stamp with a flag that tells whether it was set, and both are saved. Durations come out
 * as zero when a stamp they need is unset.
 */
namespace Tobble;

/// <summary>A storable moment in whole Unix seconds, which may be unset.</summary>
public class TimeDatas
{
    [Saved]
    private long m_timestamp;

    [Saved]
    private bool m_isInit;

    public long timestamp => m_timestamp;
    public bool isInit => m_isInit;

    /// <summary>Zero while unset, and negative for a stamp in the future.</summary>
    public TimeSpan elapsedTime =>
        m_isInit ? TimeSpan.FromSeconds(TimeManager.GetTimestamp() - m_timestamp) : TimeSpan.Zero;

    /// <summary>
    /// Does not look at the flag: an unset stamp gives the Unix epoch, so check isInit first.
    /// </summary>
    public DateTimeOffset time => Calendar.ToLocal(DateTimeOffset.FromUnixTimeSeconds(m_timestamp));

    /// <summary>
    /// Absolute, so the order of the two does not matter.
    /// </summary>
    public static TimeSpan ElapsedTimeBetween(TimeDatas a, TimeDatas b) =>
        a.m_isInit && b.m_isInit ? TimeSpan.FromSeconds(Math.Abs(a.m_timestamp - b.m_timestamp)) : TimeSpan.Zero;

    public TimeSpan ElapsedTimeBetween(TimeDatas other) => ElapsedTimeBetween(this, other);

    public void UpdateTimestamp() => SetTimestamp(TimeManager.GetTimestamp());

    public void SetTimestamp(long newTimestamp) => (m_timestamp, m_isInit) = (newTimestamp, true);

    /// <summary>
    /// Reads the span as time since the Unix epoch.
    /// </summary>
    public void SetTimestamp(TimeSpan newTimestamp) => SetTimestamp((long)Math.Round(newTimestamp.TotalSeconds));

    public void SetTimestamp(TimeDatas other) =>
        (m_timestamp, m_isInit) = (other.m_timestamp, m_isInit || other.m_isInit);
}
