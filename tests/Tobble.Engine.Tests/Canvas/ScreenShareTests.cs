namespace Tobble.Engine.Tests;

/// <summary>How much of the window the screen's canvases are counted as hiding.</summary>
public class ScreenShareTests
{
    [Theory]
    [InlineData("a solid sheet", 0.5f)]
    [InlineData("a light sheet", 0f)]
    [InlineData("two light sheets over each other", 0.5f)]
    [InlineData("a shade fading to nothing", 0.25f)]
    [InlineData("a sheet over the whole window", null)]
    public void WhatIsOverTheLeftHalfHidesItAsFarAsTheStreetNoLongerShowsThrough(string sheet, float? hidden) =>
        Sandbox.Run(() =>
        {
            var canvas = TestCanvas.Create();
            var half = new Vector2(Screen.Width / 2, Screen.Height);
            switch (sheet)
            {
                case "a solid sheet":
                    canvas.Child(half.X, half.Y, -half.X / 2).Add(new Image());
                    break;
                case "a light sheet" or "two light sheets over each other":
                    // As the shade behind the top bar: the street is dimmed under it, not hidden.
                    for (var sheets = sheet == "a light sheet" ? 1 : 2; sheets > 0; sheets--)
                        canvas.Child(half.X, half.Y, -half.X / 2).Add(new Image { Alpha = 0.34f });
                    break;
                case "a shade fading to nothing":
                    // Opaque at its top and clear at its foot: more than half opaque over its upper half.
                    canvas
                        .Child(half.X, half.Y, -half.X / 2)
                        .Add(new RoundedImage { Gradient = GradientEffect.Vertical(Color.White, Color.Clear) });
                    break;
                default:
                    canvas.Child(Screen.Width, Screen.Height).Add(new Image());
                    break;
            }
            Play.Frames(1);

            var share = ScreenShare.Covered();
            if (hidden is null)
                Assert.Null(share);
            else
                Assert.True(
                    MathF.Abs(share!.Value - hidden.Value) < 0.02f,
                    $"{share} of the window is hidden, not {hidden}"
                );
        });
}
