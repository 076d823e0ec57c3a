/*
 * Lets the bot play from the first launch to the first turf and quit, then boots again in a second
 * step, checks that the turf was kept and plays on to the pistol.
 */
namespace Tobble.Scenario.Tests;

/// <summary>The bot plays the opening of the game as a new player would.</summary>
public class FirstTurfTests
{
    private const float Patience = 600;

    [Fact]
    public void TheBotFollowsTheQuestFromTheFirstLaunchThroughTheFirstTurfAndOnAfterARestart() =>
        Sandbox.Run(
            () =>
            {
                Boot.Start();
                PlayUntil(() => Campaign.Turfs == 1);
                Boot.Quit();
            },
            () =>
            {
                Boot.Start();
                Play.Until(() => Boot.IsPlayable);
                Assert.Equal(1, Campaign.Turfs);
                PlayUntil(() => Sight.Save.player.unlockedWeaponList.Contains(Arsenal.Pistol.m_saveKey));
            }
        );

    private static void PlayUntil(Func<bool> isDone)
    {
        // The goal is tested only in the world, and patience before each act, so a stuck bot fails
        // with its intent.
        for (var bot = new Bot(1); !(Sight.IsInWorld && isDone()); bot.Act())
            Assert.True(Time.Real < Patience, $"The bot is still trying to {bot.Intent}.");
    }
}
