/*
 * Lists two notifications, one set for 2 hours and one for 1 day, each with two titles and two
 * texts to choose from. Settings.Author puts the list into the notification settings; every read
 * of All builds new presets.
 */
namespace Tobble.Content;

/// <summary>The notifications that call the player back.</summary>
internal static class Reminders
{
    public static NotificationPreset[] All =>
        [
            new()
            {
                notificationID = "earnings",
                hours = 2,
                notificationContents =
                [
                    Content(
                        ["Payday, boss!", "The safe is full"],
                        ["Your turf has been earning. Come and collect.", "The crew can't fit in another bill."]
                    ),
                ],
            },
            new()
            {
                notificationID = "comeback",
                days = 1,
                notificationContents =
                [
                    Content(
                        ["The streets miss you", "Trouble in town"],
                        ["Rivals are eyeing your corners.", "The crew is waiting for orders."]
                    ),
                ],
            },
        ];

    /// <summary>
    /// The first title doubles as the asset's name, so titles must hold at least one entry; an
    /// empty array throws here.
    /// </summary>
    private static NotificationContent Content(string[] titles, string[] texts) =>
        new()
        {
            Name = titles[0],
            possibleTitles = titles,
            possibleTexts = texts,
        };
}
