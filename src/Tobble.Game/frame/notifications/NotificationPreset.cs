/*
 * Pairs a delay, split into days, hours and minutes, with contents to choose from; Validate checks
 * only the contents.
 */
namespace Tobble;

/// <summary>A reminder that comes some time after the player has left.</summary>
public class NotificationPreset
{
    public string notificationID = "UniqueID";
    public uint minutes;
    public uint hours;
    public uint days;
    public NotificationContent[] notificationContents = [];

    public NotificationContent GetContent() => Rng.Cosmetic.Pick(notificationContents);

    public bool Validate() =>
        !notificationContents.IsNullOrEmpty()
        && notificationContents.All(content => content != null && content.Validate());

    /// <summary>
    /// The bitwise or is zero just when all three parts are: 0 | 2 | 0 gives 2, a valid delay.
    /// </summary>
    public bool ValidateTime() => (minutes | hours | days) != 0;
}
