/*
 * Delivers notifications through NotificationCenter, under one channel named by the game config.
 * Init waits for the permission answer, then finds or registers the channel, and must finish
 * before anything is scheduled. The number that each Schedule call returns is kept in Pending
 * under the notification's ID, where a later cancel or replacement finds it.
 */
namespace Tobble;

/// <summary>The back end over a notification service with permissions and channels.</summary>
public class AndroidLocalNotificationSystem : ALocalNotificationSystem
{
    private const int DefaultImportance = 3;

    private NotificationChannel? m_notificationChannel;

    private static string ChannelId => GameConfig.current.notifications.notificationChannel;

    public override IEnumerator<Wait> Init()
    {
        NotificationCenter.RequestPermission();
        while (NotificationCenter.IsPermissionPending)
            yield return Wait.Frame;

        m_notificationChannel = NotificationCenter.FindChannel(ChannelId);
        m_notificationChannel ??= NotificationCenter.Register(
            new NotificationChannel(ChannelId, App.ProductName, DefaultImportance, "Generic notifications")
        );
        yield return Wait.Frame;
    }

    public override void ScheduleNotification(LocalNotification notification)
    {
        // Runs the override of CancelNotification below, so an earlier notification with this ID
        // is withdrawn before Pending gets the new number.
        base.ScheduleNotification(notification);
        TimeSpan? repeat = notification.repeatIntervalInMinutes is { } minutes ? TimeSpan.FromMinutes(minutes) : null;
        Pending[notification.ID] = NotificationCenter.Schedule(
            new ScheduledNotification(
                ChannelId,
                notification.title,
                notification.content,
                notification.scheduledTime,
                repeat,
                "notif_small_icon",
                "notif_large_icon"
            )
        );
    }

    public override void CancelNotification(string ID)
    {
        // The number must be read before the base call removes it.
        if (Pending.TryGetValue(ID, out var number))
            NotificationCenter.Cancel(number);
        base.CancelNotification(ID);
    }
}
