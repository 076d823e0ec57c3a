namespace Tobble.Scenario.Tests;

/// <summary>The bot goes back by coach for the side jobs left in a city that it has moved on from, as a player does.</summary>
public class JobsLeftBehindTests
{
    private const float Patience = 1200;

    [Fact]
    public void FromTheLastCityTheBotRidesBackToTheFirstForItsJobAndThenOnAgain() =>
        Sandbox.Run(() =>
        {
            var left = SideJobs.UnpaidBills;
            Boot.IntoWorld(save =>
            {
                FinishAllBut(save, left);
                // About what the bot has when it reaches the last city, so that the streets on the way hold it up
                // no longer than they do in a campaign.
                save.player.unlockedWeaponList.Add(Arsenal.BurstRifle.saveKey);
                save.player.weaponEquiped = Arsenal.BurstRifle.saveKey;
                save.upgradeLevels[Arsenal.BurstRifle.saveKey] = 6;
                save.upgradeLevels[Upgrades.Health.saveKey] = 14;
            });
            Assert.Same(Worlds.World3, GameManager.instance.WorldAsset);

            var bot = new Bot(1);
            var cities = new List<string> { SceneLoader.Active!.Name };
            SceneLoader.Loaded += scene => cities.Add(scene.Name);
            PlayUntil(bot, () => left.Data.Missions.IsCompletedForGood);
            Assert.Same(Worlds.World1, GameManager.instance.WorldAsset);
            Assert.True(Campaign.IsComplete);

            PlayUntil(bot, () => GameManager.instance.WorldAsset == Worlds.World3);
            Assert.Equal(["World3", "World2", "World1", "World2", "World3"], cities);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FromTheLastCityTheBotRidesBackOnlyForAJobWhoseTurfIsOpen(bool isOpen) =>
        Sandbox.Run(() =>
        {
            var left = SideJobs.UnpaidBills;
            Boot.IntoWorld(save =>
            {
                FinishAllBut(save, left);
                Boot.Conquer(save, Worlds.World1, left.Place.Turf - (isOpen ? 1 : 2));
                Boot.Conquer(save, Worlds.World3, CityPlans.Strip.Turfs.Count);
            });

            var bot = new Bot(1);
            var coach = false;
            for (var move = 0; move < 200 && !coach; move++)
            {
                bot.Act();
                coach = bot.Intent.StartsWith("use WorldPortal", StringComparison.Ordinal);
            }
            Assert.Equal(isOpen, coach);
            Assert.Same(Worlds.World3, GameManager.instance.WorldAsset);
        });

    /// <summary>A save in the last city, in which every city's quest and every side job but one is done.</summary>
    private static void FinishAllBut(GameDatas save, SideJob left)
    {
        foreach (var (city, plan) in Worlds.All.Zip([CityPlans.Harbour, CityPlans.Docks, CityPlans.Strip]))
        {
            Boot.Conquer(save, city, plan.Turfs.Count);
            save.taskSavesDictionary[city.missionLibrairy!.Name] = MissionLibrairy.CompletedForGood;
        }
        foreach (var job in SideJobs.All.Where(job => job != left))
            save.taskSavesDictionary[job.Data.Missions.Name] = MissionLibrairy.CompletedForGood;
        save.game.highestUnlockedWorldID = Worlds.World3.ID;
        save.meta.ratingPopupWasShown = true;
    }

    private static void PlayUntil(Bot bot, Func<bool> isDone)
    {
        while (!(Sight.IsInWorld && !FadeManager.isFading && isDone()))
        {
            Assert.True(Time.Real < Patience, $"The bot is still trying to {bot.Intent}.");
            bot.Act();
        }
    }
}
