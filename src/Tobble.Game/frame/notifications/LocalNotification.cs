namespace Tobble;

/// <summary>One request to remind the player. A later request with the same ID replaces it.</summary>
public class LocalNotification
{
    public string ID = "";
    public string title = "";
    public string iosSubTitle = "";
    public string content = "";

    /// <summary>In local time.</summary>
    public DateTime scheduledTime;
    public int? repeatIntervalInMinutes;
}
