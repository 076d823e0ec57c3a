namespace Tobble.Game.Tests;

/// <summary>The HUD leaves the screen to the stick.</summary>
public class HudLayoutTests
{
    private const int Samples = 40;

    [Fact]
    public void OnlySmallButtonsKeepAPressFromTheStick() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            Play.Seconds(5);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (450, 1050) })
            {
                Screen.Resize(width, height);
                Play.Frames(1);
                var covers = Enumerable
                    .Range(0, Samples * Samples)
                    .Select(i =>
                        PointerRouter.GraphicAt(
                            Screen.Size * new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples
                        )
                    )
                    .Where(graphic => graphic is not InputArea)
                    .ToList();

                Assert.All(covers, graphic => Assert.NotNull(graphic?.GetInParents<TobbleButton>()));
                Assert.InRange(covers.Count, 1, Samples * Samples / 10);
            }
        });
}
