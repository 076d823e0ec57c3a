/*
 * Sends events through AnalyticsManager and the catalogues CommonEvents, ZaraZividaEvents and
 * VornakEvents, then checks what each service was told. Recorded.Events reads this back from the
 * service's local file, one JSON call per line, and gives the parameters as text in the order they
 * were sent. Parameters of the event itself come first and the global ones after them, which is
 * why tests take, skip or compare by prefix. Apart from the label cases, each test has its own
 * Sandbox.Run, and those that need the running game call Enter first.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>What each analytics service is told.</summary>
public class AnalyticsTests
{
    /// <summary>
    /// The two formatters differ on purpose here. The common one drops bracketed text, so "Gun
    /// (Gold) X" gives gun_x and "x [tag]" keeps a trailing underscore, and it leaves a lone word
    /// like MyWeapon as it is. The other keeps brackets and apostrophes and splits at capitals,
    /// giving my_weapon.
    /// </summary>
    [Theory]
    [InlineData("Big Boss", "big_boss", "big_boss")]
    [InlineData("MyWeapon", "MyWeapon", "my_weapon")]
    [InlineData("Gun (Gold) X", "gun_x", "gun_(_gold)_x")]
    [InlineData(" AK-47  Gold ", "ak-47_gold", "ak-47_gold")]
    [InlineData("Old)Car", "old_car", "old)_car")]
    [InlineData("x [tag]", "x_", "x_[tag]")]
    [InlineData("Doc's bill", "docs_bill", "doc's_bill")]
    public void LabelsBecomeParameterValues(string label, string common, string idle) =>
        Assert.Equal(
            (common, idle),
            (CommonEvents.FormatEventParameter(label), ZaraZividaEvents.FormatEventParameter(label))
        );

    [Fact]
    public void EachServiceGetsTheEventWithTheGlobalParametersInItsOwnTypes() =>
        Sandbox.Run(() =>
        {
            Enter();
            AnalyticsManager.SendEvent(
                "probe",
                new()
                {
                    ["flag"] = true,
                    ["count"] = 3,
                    ["money"] = 7UL,
                }
            );
            (string Service, string Types)[] expected =
            [
                ("firebase", "String Int64 Double"),
                ("appsflyer", "String String String"),
                ("bytebrew", "String String String"),
                ("facebook", "Boolean Int32 UInt64"),
                ("appmetrica", "Boolean Int32 UInt64"),
                ("engine", "Boolean Int32 UInt64"),
            ];
            // Take(3) keeps to the three parameters sent above and leaves out the global ones.
            // Firebase gets the flag as text and the numbers widened to Int64 and Double, two
            // services get text throughout, and the rest receive the values in their own types.
            Assert.All(
                expected,
                row =>
                    Assert.Equal(
                        row.Types,
                        string.Join(' ', Assert.Single(Recorded.Events(row.Service, "probe", "type")).Values.Take(3))
                    )
            );

            var sent = Recorded.Events("engine", "probe")[0];
            Assert.Equal(
                "current_experience_level session_count total_playtime first_open_date first_open_version device_tier FPS build_number retention",
                string.Join(' ', sent.Keys.Skip(3))
            );
            // The saved level 4 is reported as 5, since levels are stored from 0.
            Assert.Equal(
                ("5", "2026.1.5", "D1"),
                (sent["current_experience_level"], sent["first_open_date"], sent["retention"])
            );
        });

    [Fact]
    public void IdenticalReportsAreSentAsOneAfterTheyStopEvenInAPause() =>
        Sandbox.Run(() =>
        {
            Enter();
            (Time.Scale, Play.FrameLength) = (0, 0.1f);
            // Time scale is 0 here, so the wait before sending cannot depend on game time. A
            // report with the same parameters joins the earlier one and restarts its wait: level 1
            // is sent at 0, 16 and 24 seconds, level 2 at 8.
            foreach (var level in (int[])[1, 2, 1, 1])
            {
                AnalyticsManager.SendSpamEvent("kill", new() { ["level"] = level });
                Play.Seconds(8);
            }
            // At 32 seconds level 2 has been quiet for 24 and is still held back.
            Assert.Empty(Recorded.Events("engine", "kill"));
            // Now level 1 has been quiet for 31 seconds and both are out, level 2 first because it
            // stopped earlier, with counts 1 and 3.
            Play.Seconds(23);
            Assert.Equal(
                [("2", "1"), ("1", "3")],
                Recorded.Events("engine", "kill").Select(sent => (sent["level"], sent["event_count"]))
            );
        });

    [Fact]
    public void TheCataloguesKeepTheirBooks() =>
        Sandbox.Run(() =>
        {
            Enter();
            foreach (
                var moment in (VornakEvents.BossEvent[])
                    [
                        VornakEvents.BossEvent.Start,
                        VornakEvents.BossEvent.Start,
                        VornakEvents.BossEvent.Lose,
                        VornakEvents.BossEvent.Win,
                    ]
            )
                VornakEvents.BossFight("The Don", moment);
            // The repeated start is dropped, and the win, which comes with no fight open, gets a
            // start put before it.
            Assert.Equal(
                ["start", "lose", "start", "win"],
                Recorded.Events("engine", "boss_fight").Select(sent => sent["action"])
            );

            // The save already names this world as entered, so entering it again must not add a
            // second event.
            ZaraZividaEvents.EnterWorld(Save.events.worldName, Save.events.worldIndex);
            Assert.Single(Recorded.Events("engine", "enter_location"));
            foreach (var id in (int[])[40, 7, 40])
                ZaraZividaEvents.StructureCreate("Car Wash", id);
            // The number belongs to the id, in order of first appearance, and the count goes up
            // with each call: ids 40, 7, 40 give numbers 0, 1, 0 and counts 1, 2, 3.
            Assert.Equal(
                ["0/1", "1/2", "0/3"],
                Recorded
                    .Events("engine", "structure_create")
                    .Select(sent => $"{sent["structure_number"]}/{sent["structure_count"]}")
            );

            CommonEvents.LevelStart(1, "First Job");
            // Announced before the call that logs it. The second start is refused, so the finish
            // below still carries the first job's name.
            Play.ExpectError("Can't call level start multiple times");
            CommonEvents.LevelStart(2, "Second Job");
            // Moving the calendar makes the level last 90 seconds without playing them. The
            // progress of 140 is cut to 100.
            Calendar.Offset += TimeSpan.FromSeconds(90);
            CommonEvents.LevelFinish(CommonEvents.LevelResult.Win, progress: 140);
            var finish = Assert.Single(Recorded.Events("engine", "level_finish"));
            Assert.Equal(("first_job", "90", "100"), (finish["level_name"], finish["time"], finish["progress"]));
        });

    [Fact]
    public void AModuleThatTakesNoGenericEventsCanStillBeAddressedByItsClass() =>
        Sandbox.Run(() =>
        {
            Enter();
            // A generic send now passes the engine module over, while a send that names its class
            // still gets through. Facebook shows the reverse: it gets the generic event and not
            // the private one.
            Scene.Find<EngineAnalyticsModule>()!.allowGenericEvents = false;
            AnalyticsManager.SendEvent("probe");
            AnalyticsManager.SendEvent<EngineAnalyticsModule>("private");
            // Naming a module that cannot be reached logs an error and does not throw.
            Play.ExpectError("Can't send event to module DebugAnalyticsModule");
            AnalyticsManager.SendEvent<DebugAnalyticsModule>("private");

            Assert.Equal(
                [0, 1, 1, 0],
                [
                    Count("engine", "probe"),
                    Count("engine", "private"),
                    Count("facebook", "probe"),
                    Count("facebook", "private"),
                ]
            );

            static int Count(string service, string name) => Recorded.Events(service, name).Count;
        });

    [Fact]
    public void TheEventsThatTheGameLeavesToOthersCarryTheirParameters() =>
        Sandbox.Run(() =>
        {
            Enter();
            ZaraZividaEvents.UpgradeStructure("Roof", "cash", 30, 2, "Car Wash", 40);
            CommonEvents.SkinUnlocked("Body Suit", "Red", "Very Rare", "ads");
            CommonEvents.Tutorial(7, "Kill The Boss");
            CommonEvents.LevelUp(3);
            VornakEvents.GangUpgrade("Max Health", 4);
            (string Name, string Values)[] expected =
            [
                ("upgrade", "structure|Roof|cash|30|2|Car Wash|0|0|0|"),
                ("skin_unlock", "body_suit|Red|very_rare|ads|"),
                ("tutorial", "07_kill_the_boss|"),
                ("level_up", "3|"),
                ("gang_upgrade", "max_health|4|"),
            ];
            // The prefix leaves the global parameters out of the comparison. The closing bar in
            // each row matters: with it, "3|" cannot match a value such as 30.
            Assert.All(
                expected,
                row =>
                    Assert.StartsWith(
                        row.Values,
                        string.Join('|', Assert.Single(Recorded.Events("engine", row.Name)).Values)
                    )
            );

            // With the flag cleared the event is refused with an error, and nothing is recorded.
            Save.events.hasEnteredLocation = false;
            Play.ExpectError("Please call EnterWorld before this event!");
            ZaraZividaEvents.ResetUpgrade();
            Assert.Empty(Recorded.Events("engine", "reset_upgrade"));
        });

    [Fact]
    public void AModuleThatCannotLoadIsNamedInTheFailure() =>
        Sandbox.Run(() =>
        {
            // Consent is given in the save, so that loading does not stop at the popup.
            Boot.Start(save => save.gdpr.GDPRAccepted = true);
            // Changed on the registered asset before any frame is played, so the module finds its
            // dependencies unavailable when it loads.
            Assets.FindAll<AnalyticsModuleRegister>()[0].elementsToLoad[0].Require<LocalRemoteConfig>().Dependencies =
                ServiceStatus.Unavailable;
            Play.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
            Play.Until(() => Boot.IsPlayable || Windows != null);
            Assert.Equal(
                "Failed to load module:\nFirebaseAnalyticsModule",
                AnalyticsManager.instance.Require<LoadingElement>().errorMsg
            );
        });

    [Fact]
    public void TheLocalRecordIsBoundedAndHoldsNoKey() =>
        Sandbox.Run(() =>
        {
            var service = new LocalAnalytics("small", capacity: 1000);
            service.Initialize("secret-key", "secret-id");
            var files = new DirectoryInfo(Path.GetDirectoryName(service.FilePath)!);
            // Checked first because Assert.All passes on an empty list. The recorded call must
            // have no parameters, so neither the key nor the id is written with it.
            Assert.NotEmpty(Recorded.Events("small", ""));
            Assert.All(Recorded.Events("small", ""), Assert.Empty);
            for (var i = 0; i < 200; i++)
                service.Call("event", "filler");
            // 200 calls overflow the capacity of 1000, yet all files in the folder together stay
            // within twice that. The lower bound shows that older entries are not all thrown away
            // at once.
            Assert.InRange(files.GetFiles().Sum(file => file.Length), 1000, 2000);
        });
}
