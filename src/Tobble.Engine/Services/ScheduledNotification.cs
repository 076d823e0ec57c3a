namespace Tobble.Engine;

/// <summary>A notification that waits for its local time.</summary>
public sealed record ScheduledNotification(
    string Channel,
    string Title,
    string Text,
    DateTime FireTime,
    TimeSpan? RepeatInterval,
    string SmallIcon,
    string LargeIcon
);
