/*
 * Defines what a notification back end must do, around the map from ID to number kept in the game
 * data.
 */
namespace Tobble;

/// <summary>The back end that hands notifications to the system.</summary>
public abstract class ALocalNotificationSystem
{
    protected static Dictionary<string, int> Pending => GameDatas.current.notification.localNotifications;

    public abstract IEnumerator<Wait> Init();

    public virtual bool AuthorizationGranted() => true;

    /// <summary>
    /// Cancelling first lets a new request replace an earlier one with its ID.
    /// </summary>
    public virtual void ScheduleNotification(LocalNotification notification) => CancelNotification(notification.ID);

    public virtual void CancelNotification(string ID) => Pending.Remove(ID);

    public virtual string? CheckWasOpenFromNotification() => null;
}
