using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>How much of the street the HUD hides is measured in the street, where no veil lies over the window.</summary>
public class StreetShareTests
{
    /// <summary>
    /// The area that takes the joystick's touches lies over the whole window and draws nothing: it is no veil, or the
    /// street would never be measured and no text behind it would count as covered.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheStreetUnderTheHudIsMeasuredAndTheHudHidesSomeOfItButNotMost(int width, int height) =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1);
            Screen.Resize(width, height);
            Play.Seconds(3);
            var share = ScreenShare.Covered();
            Assert.NotNull(share);
            Assert.InRange(share.Value, 0.02f, 0.5f);
        });
}
