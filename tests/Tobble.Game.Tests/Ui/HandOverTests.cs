/*
 * Opens a panel over a running game and looks for covered texts after each of the first 40 frames,
 * so a text hidden for just one frame fails.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Screens that take the place of the HUD's pieces, frame by frame as they open.</summary>
public class HandOverTests
{
    [Theory]
    [InlineData(nameof(ExpRoadPanel))]
    [InlineData(nameof(WeaponInventoryPanel))]
    public void APanelIsNeverDrawnUnderTheHudPiecesThatItReplaces(string panel) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            Play.Seconds(4);
            OpenPanelNamed(panel);
            for (var frame = 0; frame < 40; frame++)
            {
                Play.Frames(1);
                // Texts placed in the world are left out of the check.
                var covered = LayerCheck.Run().Where(text => !text.TextPlace.StartsWith("world: ")).ToList();
                Assert.True(covered.Count == 0, $"frame {frame}:\n{string.Join('\n', covered)}");
            }
        });
}
