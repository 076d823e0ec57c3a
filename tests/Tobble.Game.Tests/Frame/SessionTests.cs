/*
 * Follows what a session leaves behind for the next: version, session count, play time, time
 * stamps and pending notifications, together with number formats and the frame rate. Tests that
 * span several launches pass several steps to Sandbox.Run; the steps run in order, and a later one
 * reads what an earlier one saved. The Launch helper sets the version and the clock for such a
 * step, and losing focus or quitting is what makes the game save.
 */
namespace Tobble.Game.Tests;

/// <summary>Versions, launches, play time and reminders.</summary>
public class SessionTests
{
    /// <summary>
    /// The pairs fix the rules: parts compare as numbers, so 9 comes before 10; a version with an
    /// extra part is the higher, even if that part is 0; an earlier part outweighs all later ones;
    /// and a part that is not a plain number, such as 2b, ranks even below 0.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10")]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.99.99", "2")]
    [InlineData("1.2b", "1.0")]
    public void VersionsAreOrderedPartByPart(string lower, string higher) =>
        Assert.True(
            new VersionHandler(lower) < higher
                && new VersionHandler(higher) >= lower
                && new VersionHandler(lower) != higher
        );

    [Fact]
    public void LaunchesCountSessionsVersionsPlayTimeAndDays() =>
        Sandbox.Run(
            () =>
            {
                Launch("1.3.0", hoursLater: 0);
                Assert.True(VersionManager.isFirstLaunch && !VersionManager.appWasUpdated);
                // Half an hour of play before quitting, which the next step reads back as 1800
                // seconds.
                Calendar.Offset += TimeSpan.FromMinutes(30);
                Boot.Quit();
            },
            () =>
            {
                Launch("1.3.0", hoursLater: 2);
                Assert.False(VersionManager.isFirstLaunch || VersionManager.appWasUpdated);
                Assert.Equal((1800f, 1), (Save.previousTimeSpend, Save.retention));

                // Losing focus saves, so the last save is now no time ago. The loaded stamp still
                // belongs to the save made on quitting at 0:30, which is 90 minutes before this
                // launch at 2:00.
                App.SetFocus(false);
                Assert.Equal(TimeSpan.Zero, Save.lastSaveTimestamp.elapsedTime);
                Assert.Equal(TimeSpan.FromMinutes(90), TimeManager.loadedSaveTimestamp.elapsedTime);
            },
            () =>
            {
                Launch("1.2.9", hoursLater: 24 * 5);
                // A lower version than the saved one counts as an update too: it is the difference
                // that matters, not the direction.
                Assert.True(VersionManager.appWasUpdated);
                // Five days on, retention has gone up by one, from 1 to 2, and not by the days in
                // between. The first launch's version stays as it was.
                Assert.Equal((3, 2, "1.3.0"), (Save.sessionCount, Save.retention, Save.firstLaunchVersion));
                Boot.Quit();
            },
            () =>
            {
                // The clock has been set back to an hour before the last save. Retention must not
                // change, and the elapsed time comes out negative instead of being held at zero.
                Launch("1.2.9", hoursLater: 24 * 5 - 1);
                Assert.Equal(
                    (2, TimeSpan.FromHours(-1)),
                    (Save.retention, TimeManager.loadedSaveTimestamp.elapsedTime)
                );
            }
        );

    [Fact]
    public void NothingIsSavedBeforeTheLoadHasSucceeded() =>
        Sandbox.Run(() =>
        {
            Bare.Assets();
            var element = Bare.Start(
                new ApplicationManager { m_gameConfig = Bare.Config, m_gameAssets = GameAssets.current }
            );
            Assert.Equal("Missing datas file", element.errorMsg);
            // Quitting normally saves; after a failed load that would write a file made from data
            // that was never read.
            Boot.Quit();
            Assert.False(File.Exists(Bare.SavePath));
        });

    /// <summary>Chinese is listed by its scripts, which no culture is named after, so it falls back to English.</summary>
    [Theory]
    [InlineData("de-DE", "de", "1,234M", "12,5")]
    [InlineData("zh-CN", "en", "1.234M", "12.5")]
    public void NumbersAreWrittenInTheSystemsLanguage(string language, string written, string whole, string fraction) =>
        Sandbox.Run(() =>
        {
            App.SystemLanguage = new System.Globalization.CultureInfo(language);
            Bare.Launch();
            // 1,234,567 is cut to three decimals, not rounded: 1.234567 would otherwise give
            // 1.235M. Only the decimal sign follows the culture.
            Assert.Equal(
                (written, whole, fraction),
                (
                    ApplicationManager.currentCulture.TwoLetterISOLanguageName,
                    MathHelper.ConvertToEngineeringNotation(1_234_567L),
                    MathHelper.ConvertToEngineeringNotation(12.5f)
                )
            );
        });

    [Fact]
    public void TheFrameRateIsMeasuredOverTheLastThirtyFrames() =>
        Sandbox.Run(() =>
        {
            Bare.Load(new DeviceManager());
            Play.Frames(40);
            Assert.Equal(DeviceManager.FPSTier.High, DeviceManager.FramerateTier);

            Play.FrameLength = 1f / 30;
            // Thirty slow frames push all the earlier fast ones out of the measure. If any of
            // those still counted, the result would lie above 30.
            Play.Frames(30);
            Assert.Equal(30, DeviceManager.FPS, 0.01f);
            Assert.Equal(DeviceManager.FPSTier.Medium, DeviceManager.FramerateTier);
        });

    [Fact]
    public void EachReminderHasOnePendingNotificationCountedFromTheLastPause() =>
        Sandbox.Run(() =>
        {
            NotificationContent[] contents = [new() { possibleTitles = ["Hey"], possibleTexts = ["Come back"] }];
            Bare.Launch(config =>
                config.notifications.notificationPresets = [
                    new()
                    {
                        hours = 2,
                        days = 1,
                        notificationContents = contents,
                    },
                    new() { notificationID = "no content", days = 1 },
                ]
            );
            App.SetFocus(false);
            // No NotificationManager is loaded yet, so losing focus schedules nothing.
            Assert.Empty(NotificationCenter.Pending);

            Bare.Load(new NotificationManager());
            Play.Seconds(5);
            App.SetFocus(true);
            var (number, pending) = Assert.Single(NotificationCenter.Pending);
            // One day and two hours make 26 hours. The preset without contents leaves no
            // notification, which is why a single one is pending.
            Assert.Equal(("Hey", Calendar.Now.AddHours(26)), (pending.Title, pending.FireTime));
            // The number is read back through Load under the preset's default id, to show that it
            // was saved and not merely held in memory.
            Assert.Equal(number, GameDatas.Load(null).notification.localNotifications["UniqueID"]);
        });

    [Fact]
    public void WhileNotificationsAreOffOnlyTheLatestRequestOfEachIdWaits() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            Bare.Load(new NotificationManager());
            Schedule("a", "cancelled");
            Switch(isOn: false);
            Schedule("a", "stale");
            Schedule("a", "latest");
            Schedule("b", "other");
            Assert.Empty(NotificationCenter.Pending);

            Switch(isOn: true);
            // Of the requests for "a" only the last one made while notifications were off comes
            // back; the one cancelled by switching off does not. Sorting by number fixes the order
            // of the two.
            Assert.Equal(
                ["other", "latest"],
                NotificationCenter.Pending.OrderBy(pair => pair.Key).Select(pair => pair.Value.Title)
            );

            static void Schedule(string id, string title) =>
                NotificationManager.ScheduleNotification(id, title, "", "", Calendar.Now.AddHours(1));

            static void Switch(bool isOn)
            {
                // The callback takes no argument, so the setting has to be in place before it is
                // called.
                Save.notification.enableNotifications = isOn;
                NotificationManager.OnNotificationSettingChanged();
            }
        });

    /// <summary>
    /// The hours count from the clock's unshifted time, not from the previous launch, so any offset
    /// a step added is replaced. Version and clock are set first because the launch already reads
    /// them.
    /// </summary>
    private static void Launch(string version, float hoursLater)
    {
        (App.Version, Calendar.Offset) = (version, TimeSpan.FromHours(hoursLater));
        Bare.Launch();
        Bare.Load(new VersionManager());
    }
}
