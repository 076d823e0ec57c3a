namespace Tobble.Scenario.Tests;

/// <summary>When a run looks at the screen after an event: once the screen shows what a player would see.</summary>
public class MomentTests
{
    [Fact]
    public void ABagIsLookedAtOnceItsContinueIsShownWholeAndTheBotWaitsForThat() =>
        Sandbox.Run(() =>
        {
            var (timeline, taken) = Watch();
            // A level is looked at on the screen that it opens, together with that screen's own moment.
            timeline.Note("level", "2", pictureIn: 0.2f);
            var panel = Windows.OpenPanel<OpeningLootBoxPanel>();
            panel.Init(Bag(), Windows.GetPanel<GamePanel>());
            var appears = panel.m_continueBtn.VFXAddon!.rectTransformVisibility!;
            AssertLookedAtOnlyWhole(
                timeline,
                taken,
                ["level-2", "screen-OpeningLootBoxPanel"],
                () => Play.CanClick(panel.m_continueBtn) && appears is { IsVisible: true, IsPlaying: false },
                () => Screens.Work()
            );
        });

    /// <summary>
    /// A picture waits for the balances to count what the bag paid, and shows the amount after it; a run without
    /// pictures only checks the screen, which needs no finished amount, and does not hold the bot for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABagsSummaryIsPhotographedOnceTheCountersHaveCountedWhatItPaidAndCheckedWithoutWaiting(
        bool takesPictures
    ) =>
        Sandbox.Run(() =>
        {
            var (timeline, taken) = Watch(takesPictures);
            var bag = Bag();
            bag.lootable.currencies[CurrencyType.SoftCurrency] = new() { minMaxAmount = new(700, 700) };
            var (cash, medals) = (Cash, Save.currencies[CurrencyType.Medal]);
            var panel = Windows.OpenPanel<OpeningLootBoxPanel>();
            panel.Init(bag, Windows.GetPanel<GamePanel>());
            var firstCard = panel.m_gridCardArray[0].m_rtv;
            for (var turn = 0; !firstCard.IsVisible && turn < 600; turn++)
                Screens.Work();

            // A moment that falls due as the summary pays, such as a mission announced just before the bag.
            taken.Clear();
            timeline.Note("mission", "Next", pictureIn: 0);
            var counters = Windows
                .GetTopCanvas<CurrencyTopCanvas>()
                .GetAllInChildren<CurrencyDisplay>()
                .Select(display => (display.CurrencyType, Counter: display.counterDisplay!))
                .Where(shown => shown.CurrencyType is CurrencyType.SoftCurrency or CurrencyType.Medal)
                .ToList();
            bool HaveCounted() =>
                counters.TrueForAll(shown =>
                    !shown.Counter.TextTweenIsPlaying
                    && shown.Counter.CurrentValue == Save.currencies[shown.CurrencyType]
                );
            var countedWhenTaken = true;
            timeline.Captured += _ => countedWhenTaken = HaveCounted();
            AssertLookedAtOnlyWhole(
                timeline,
                taken,
                ["mission-Next"],
                () => !takesPictures || HaveCounted(),
                () => Screens.Work()
            );
            Assert.Equal(takesPictures, countedWhenTaken);
            Assert.Equal((cash + 700, medals + 9), (Cash, Save.currencies[CurrencyType.Medal]));
        });

    [Fact]
    public void AnUpgradeIsLookedAtOnceItsChargeHasPlayedOut() =>
        Sandbox.Run(() =>
        {
            var (timeline, taken) = Watch();
            var popup = Windows.OpenPopup<DisplayWeaponUpgradePopup>()!;
            popup.Init(Arsenal.Bat);
            AssertLookedAtOnlyWhole(
                timeline,
                taken,
                ["screen-DisplayWeaponUpgradePopup"],
                () => popup.m_tapToContinueRTV is { IsVisible: true, IsPlaying: false },
                () => Play.Frames(1)
            );
        });

    [Fact]
    public void MomentsAreTakenWhenTheyFallDueNotInTheOrderOfTheirEvents() =>
        Sandbox.Run(() =>
        {
            var (timeline, taken) = Watch();
            timeline.Note("mission", "Later", pictureIn: 2, atRest: false);
            timeline.Note("screen", "Sooner", pictureIn: 0.5f, atRest: false);
            Play.Seconds(1);
            Assert.Equal(["screen-Sooner"], taken);
            Play.Seconds(1.5f);
            Assert.Equal(["screen-Sooner", "mission-Later"], taken);
        });

    private static (Timeline, List<string>) Watch(bool takesPictures = true)
    {
        Boot.IntoCity(1, 0, save => save.taskSavesDictionary[Quests.World1.Name] = MissionLibrairy.CompletedForGood);
        GameConfig.current.meta.autoSpawnFlyingRV = false;
        Play.Until(() => Boot.IsPlayable && Stillness.Unrest() is null);
        var timeline = new Timeline(new Tally(), spectator: null, takesPictures);
        var taken = new List<string>();
        // Without the time of the run before each name.
        timeline.Captured += name => taken.Add(name[(name.IndexOf('-') + 1)..]);
        return (timeline, taken);
    }

    /// <summary>Plays on until the moments are taken, which must all find the screen whole, in one frame.</summary>
    private static void AssertLookedAtOnlyWhole(
        Timeline timeline,
        List<string> taken,
        string[] moments,
        Func<bool> isWhole,
        Action playOn
    )
    {
        var (wasWhole, frames) = (true, new HashSet<int>());
        timeline.Captured += _ =>
        {
            wasWhole &= isWhole();
            frames.Add(Time.Frame);
        };
        for (var turn = 0; taken.Count < moments.Length && turn < 600; turn++)
            playOn();

        Assert.Equal(moments, taken);
        Assert.True(wasWhole, "the screen was looked at before it was whole, or after it was tapped on");
        Assert.Single(frames);
    }

    private static LootboxData Bag()
    {
        var bag = new LootboxData
        {
            saveKey = "medals",
            rarity = Rarities.Common,
            lootable = new() { type = Lootable.Type.Currencies },
        };
        bag.lootable.currencies[CurrencyType.Medal] = new() { minMaxAmount = new(9, 9) };
        return bag;
    }
}
