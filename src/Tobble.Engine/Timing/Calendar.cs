namespace Tobble.Engine;

/// <summary>The date and time of day. Without a host's clock it follows the run's own, so that a run repeats.</summary>
public static class Calendar
{
    private static readonly DateTime SyntheticStart = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);
    private static TimeProvider? _host;

    /// <summary>Added to the date, to play out an absence.</summary>
    public static TimeSpan Offset { get; set; }

    public static DateTime UtcNow =>
        (_host?.GetUtcNow().UtcDateTime ?? SyntheticStart.AddSeconds(Time.PreciseOn(Clock.Real))) + Offset;

    public static DateTime Now =>
        _host is null ? DateTime.SpecifyKind(UtcNow, DateTimeKind.Local) : UtcNow.ToLocalTime();

    public static DateTimeOffset ToLocal(DateTimeOffset moment) => _host is null ? moment : moment.ToLocalTime();

    public static void Follow(TimeProvider host) => _host = host;
}
