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
                foreach (var (city, plan) in Worlds.All.Zip([CityPlans.Harbour, CityPlans.Docks, CityPlans.Strip]))
                {
                    Boot.Conquer(save, city, plan.Turfs.Count);
                    save.taskSavesDictionary[city.missionLibrairy!.Name] = MissionLibrairy.CompletedForGood;
                }
                foreach (var job in SideJobs.All.Where(job => job != left))
                    save.taskSavesDictionary[job.Data.Missions.Name] = MissionLibrairy.CompletedForGood;
                save.game.highestUnlockedWorldID = Worlds.World3.ID;
                save.meta.ratingPopupWasShown = true;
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

    private static void PlayUntil(Bot bot, Func<bool> isDone)
    {
        while (!(Sight.IsInWorld && !FadeManager.isFading && isDone()))
        {
            Assert.True(Time.Real < Patience, $"The bot is still trying to {bot.Intent}.");
            bot.Act();
        }
    }
}
