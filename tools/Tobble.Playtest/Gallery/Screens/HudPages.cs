/*
 * Stages what the player sees over the street and gives each scene as a page. Most pages go
 * through GamePage.After, which edits the save, boots into the world, lets it settle, runs the act
 * and plays on for the given seconds, so that number picks the moment of an animation that is
 * caught. Intro builds its pages itself, since it stops inside the opening video and not in the
 * world. A property makes new pages at each read, and nothing runs until a page's script is
 * played.
 */
using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>What is on the screen during play.</summary>
public static class HudPages
{
    public static GamePage Start => GamePage.After("hud-start", () => { });

    public static GamePage Full =>
        GamePage.After(
            "hud-full",
            () =>
            {
                // The direction is not put back, so it holds through the wait below and up to the
                // picture.
                Steering.Direction = Vector2.UnitY;
                PoliceManager.instance.ChangeWantedLevel(2, false);
                // The exit button is brought up by hand, as no step here puts the player in a car.
                Windows.GetPanel<GamePanel>().m_carExitButton.SceneObject.SetActive(true);
                Windows.GetPanel<GamePanel>().m_carExitButton.SetVisible(true);
                Windows.GetTopCanvas<FlyingRVTopCanvas>().Spawn();
                Play.Seconds(1.5f);
                // Comes after the wait, so that just the page's closing 0.1 second passes between
                // this count and the picture.
                Scene.Find<PowerUpTime>()!.OnCountdown(GameAssets.current.game.powerUpData[0], 21);
            },
            0.1f,
            OwnEverything
        );

    public static GamePage SideJob =>
        GamePage.After(
            "hud-side-job",
            () =>
            {
                var card = Windows.GetTopCanvas<SideQuestTopCanvas>();
                card.m_rectVisbility.SetPosIndex(2);
                card.GetInChildren<MissionDisplayTitle>()!.m_txt.Text =
                    "Collect <color=orange>5 watches</color> from the rivals by the old market";
            },
            // Beside a main mission with one of the longest titles, which takes two lines in a tall window: the one
            // that sends the player to the garage for his car, with its own title and picture.
            editSave: save =>
            {
                Boot.Conquer(save, Worlds.World2, turfs: 1);
                // FindIndex gives the first mission that asks for a car to be equipped. World2
                // must hold one, since -1 would otherwise be stored as the player's place in the
                // list.
                save.taskSavesDictionary[Quests.World2.Name] = Quests.World2.allMissions.FindIndex(mission =>
                    mission.missionInfo is EquipMissionInfo { contextType: ContextType.Car }
                );
            }
        );

    public static GamePage Wanted =>
        GamePage.After("hud-wanted", () => PoliceManager.instance.ChangeWantedLevel(3, true), 1.4f);

    public static GamePage Turf =>
        GamePage.After("hud-turf", () => Windows.GetPanel<GamePanel>().m_turfConqueredDisplay.Show(3, 5, false), 2);

    public static GamePage LastTurf =>
        GamePage.After(
            "hud-turf-last",
            () => Windows.GetPanel<GamePanel>().m_turfConqueredDisplay.Show(5, 5, false),
            2.6f
        );

    public static GamePage Notices =>
        GamePage.After(
            "hud-notices",
            () =>
            {
                // The banner and the card below start at the same moment and share the page's one
                // second.
                Windows
                    .GetTopCanvas<CityNameTopCanvas>()
                    .ShowWorldBanner(GameManager.instance.WorldAsset.displayedName);
                Windows.GetTopCanvas<AssignedMemberTopCanvas>().Display();
            }
        );

    public static GamePage Tutorial =>
        GamePage.After(
            "hud-tutorial",
            () =>
            {
                var (overlay, button) = (
                    TaskManager.instance.m_taskTutorialUI,
                    Windows.GetTopCanvas<MainQuestTopCanvas>().RectTransform
                );
                overlay.ShowModal(true, null, null);
                // The card that the hand points at is lifted over the veil; a hole in it would light the street.
                overlay.HighlightContent([button]);
                overlay.ShowHotSpotFocus(button, null);
                overlay.ShowBottomText("Follow your orders", null);
            }
        );

    public static GamePage MainPanel => GamePage.After("panel-main", () => Windows.OpenPanel<MainPanel>());

    public static GamePage WinPanel => GamePage.After("panel-win", () => Windows.OpenPanel<WinPanel>().Init(), 4.5f);

    /// <summary>
    /// The moments are positions in the video, and the index counts from zero, so 2.6 gives
    /// "intro-1" and 9.6 gives "intro-4".
    /// </summary>
    public static IEnumerable<GamePage> Intro =>
        new[] { 2.6f, 5, 6.7f, 9.6f }.Select(
            (moment, shot) =>
                new GamePage(
                    $"intro-{shot + 1}",
                    () =>
                    {
                        // Consent is laid in the save beforehand; PopupPages.Consent starts
                        // without it and waits for the popup.
                        Boot.Start(save => save.gdpr.GDPRAccepted = true);
                        // While no video player exists the comparison with null is false, so this
                        // waits for the player to appear as well as for the moment.
                        Play.Until(() => Scene.Find<VideoPlayer>()?.Position >= moment);
                    }
                )
        );

    private static void OwnEverything(GameDatas save)
    {
        // Both bounds are strict, so soft currency and experience are left out. Each amount is
        // seven times the currency's own number, so that no two counters read alike: number 3
        // would give 21.
        foreach (
            var currency in Enum.GetValues<CurrencyType>()
                .Where(type => type is > CurrencyType.SoftCurrency and < CurrencyType.Experience)
        )
            save.currencies[currency] = 7 * (ulong)currency;
        // Set apart, because the range above begins after soft currency.
        save.currencies[CurrencyType.SoftCurrency] = 12_400;
        save.helper.slots[0].isUnlocked = save.helper.slots[1].isUnlocked = true;
    }
}
