/*
 * Takes reminder requests through static methods and passes them to the back end, or queues them
 * while they can't be delivered. At start InitRoutine creates the back end, waits for its Init,
 * then sends the queue and schedules the config's presets. Switching the saved setting on sends
 * the queue as well; switching it off cancels every pending notification. The queue is static, so
 * requests can arrive before the component exists.
 */
namespace Tobble;

/// <summary>Schedules the reminders to come back. Requests wait, one for each ID, until they can be delivered.</summary>
public class NotificationManager : SingletonPersistant<NotificationManager>
{
    private static readonly List<LocalNotification> m_queuedNotifications = [];
    private static bool m_isInit;
    private static ALocalNotificationSystem? m_localNotificationSystem;
    private static bool m_openFromNotifWasChecked;
    private static string? m_openFromNotifID;

    private LoadingElement? m_loadingElement;

    private static GameDatas.Notification Saved => GameDatas.current.notification;
    private static bool CanDeliver =>
        m_isInit && Saved.enableNotifications && m_localNotificationSystem!.AuthorizationGranted();

    public static void ScheduleDefaultNotifications()
    {
        if (GameConfig.current.notifications.notificationPresets is not { } presets)
        {
            Log.Error("Null notification preset array!");
            return;
        }

        foreach (var preset in presets.Where(preset => preset.Validate()))
        {
            var content = preset.GetContent();
            // The parts add up from now: 30 minutes, 2 hours and 1 day give 26.5 hours ahead.
            var time = Calendar.Now.AddMinutes(preset.minutes).AddHours(preset.hours).AddDays(preset.days);
            ScheduleNotification(preset.notificationID, content.GetTitle(), "", content.GetText(), time);
        }
    }

    public static void ScheduleNotification(
        string ID,
        string title,
        string iosSubtitle,
        string content,
        DateTime scheduledTime,
        int? repeatIntervalInMinutes = null
    ) =>
        ScheduleNotification(
            new LocalNotification
            {
                ID = ID,
                title = title,
                iosSubTitle = iosSubtitle,
                content = content,
                scheduledTime = scheduledTime,
                repeatIntervalInMinutes = repeatIntervalInMinutes,
            }
        );

    public static void ScheduleNotification(LocalNotification localNotification)
    {
        // A time already past is dropped, which also clears out queued requests that waited too
        // long.
        if (localNotification.scheduledTime < Calendar.Now)
            return;

        m_queuedNotifications.RemoveAll(queued => queued.ID == localNotification.ID);
        if (CanDeliver)
            m_localNotificationSystem!.ScheduleNotification(localNotification);
        else
            m_queuedNotifications.Add(localNotification);
    }

    public static void CancelNotification(string ID) => m_localNotificationSystem?.CancelNotification(ID);

    public static void OnNotificationSettingChanged()
    {
        if (Saved.enableNotifications)
        {
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            return;
        }

        // The map shrinks with each pass, until FirstOrDefault yields a default pair whose null
        // key ends the loop. The explicit Remove is needed because CancelNotification does nothing
        // while there is no back end.
        while (GetRandomAvailableNotification().ID is { } id)
        {
            CancelNotification(id);
            Saved.localNotifications.Remove(id);
        }
    }

    public static string? CheckWasOpenFromNotification()
    {
        // The back end is asked once and the answer is kept. Before it exists the result is null
        // and the check stays open for a later call.
        if (!m_openFromNotifWasChecked && m_localNotificationSystem is not null)
            (m_openFromNotifID, m_openFromNotifWasChecked) = (
                m_localNotificationSystem.CheckWasOpenFromNotification(),
                true
            );
        return m_openFromNotifID;
    }

    /// <summary>The first pending notification, if there is one.</summary>
    public static (string? ID, int number) GetRandomAvailableNotification()
    {
        var (id, number) = Saved.localNotifications.FirstOrDefault();
        return (id, number);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, () => StartRoutine(InitRoutine()));
    }

    private static void RegisterQueuedNotification()
    {
        // Each request is removed before it is scheduled, and as CanDeliver was just true it isn't
        // queued again, so the list runs empty.
        while (CanDeliver && m_queuedNotifications is [.., var latest])
        {
            m_queuedNotifications.Remove(latest);
            ScheduleNotification(latest);
        }
    }

    private IEnumerator<Wait> InitRoutine()
    {
        if (GameConfig.current.app.useNotifications)
        {
            m_localNotificationSystem = new AndroidLocalNotificationSystem();
            yield return Wait.For(m_localNotificationSystem.Init());
            m_isInit = true;
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            ScheduleDefaultNotifications();
        }
        // Reached with notifications off too, since loading must end either way.
        m_loadingElement!.EndLoading(true);
    }
}
