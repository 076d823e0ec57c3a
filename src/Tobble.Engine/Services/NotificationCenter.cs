namespace Tobble.Engine;

/// <summary>Stands in for the system's notification service, and records what it was asked.</summary>
public static class NotificationCenter
{
    private static readonly Dictionary<string, NotificationChannel> Channels = [];
    private static readonly Dictionary<int, ScheduledNotification> Scheduled = [];
    private static int _permissionFrame = -1;
    private static int _lastNumber;

    public static IReadOnlyDictionary<int, ScheduledNotification> Pending => Scheduled;

    /// <summary>True for the rest of the frame in which permission was asked.</summary>
    public static bool IsPermissionPending => Time.Frame == _permissionFrame;

    public static void RequestPermission() => _permissionFrame = Time.Frame;

    public static NotificationChannel? FindChannel(string id) => Channels.GetValueOrDefault(id);

    public static NotificationChannel Register(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>Returns the number that cancels the notification.</summary>
    public static int Schedule(ScheduledNotification notification)
    {
        // Counting from the clock keeps clear of the numbers that earlier runs left in the save.
        _lastNumber = Math.Max(_lastNumber + 1, (int)(Calendar.UtcNow.Ticks / TimeSpan.TicksPerSecond % 1_000_000_000));
        Scheduled[_lastNumber] = notification;
        return _lastNumber;
    }

    public static void Cancel(int number) => Scheduled.Remove(number);
}
