using Tobble.Engine.Tests;

namespace Tobble.Checks.Tests;

/// <summary>
/// The layer check works out in C# what the canvas shader draws. Here the renderer draws each of the check's cases, on
/// the screen and on a canvas that stands in the world at a slant to the camera, one graphic at a time, and the text's letters and the pixels of them that the check finds covered by each graphic
/// drawn after it are those that the picture shows.
/// </summary>
public class DrawnLayerTests
{
    /// <summary>
    /// Of the pixels that the text's letters fill, the most on which the check and the picture may disagree: the two
    /// smooth the edges of letters and shapes a little differently.
    /// </summary>
    private const float MostAtOdds = 0.02f;

    /// <summary>What a picture shows this near the point at which the check counts a pixel is taken either way.</summary>
    private const float Leeway = 0.1f;

    public static TheoryData<string, bool> Cases =>
        new(LayerCases.Covers.SelectMany(cover => new[] { (cover.Data, false), (cover.Data, true) }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRendererDrawsTheLettersAndTheirCoversWhereTheCheckFindsThem(string cover, bool inWorld) =>
        Sandbox.RunOnDisplay(() =>
        {
            using var window = new GameWindow((540, 960));
            using var renderer = new FrameRenderer();
            var picture = new Picture(window, renderer);
            LayerCases.Arrange(cover, inWorld ? picture.Eye : null);
            Play.Frames(1);
            var layers = LayerCheck.Layers();
            var text = layers.Single(layer => layer.Graphic is Label { Text: LayerCases.Text });
            var ink = text.Ink!;
            Assert.NotEmpty(ink);
            var inks = ink.ToHashSet();
            var most = ink.Count * MostAtOdds;

            var letters = picture.Alone(text.Graphic);
            var atOdds = ink.Count(pixel => letters.At(pixel) < 0.5f - 3 * Leeway);
            for (var y = 0; y < Screen.Height; y++)
            for (var x = 0; x < Screen.Width; x++)
                atOdds += letters.At((x, y)) > 0.5f + 3 * Leeway && !inks.Contains((x, y)) ? 1 : 0;
            Assert.True(atOdds <= most, $"{cover}: the letters are drawn otherwise on {atOdds} of {ink.Count} px");

            foreach (var layer in layers.SkipWhile(layer => layer != text).Skip(1).Where(layer => !layer.IsDecoration))
            {
                var drawn = picture.Alone(layer.Graphic);
                // A text covers where its letters are, which the check takes where they are at least half drawn. The
                // leeway stays within the least cover that counts, so that a pixel drawn clear is never taken either way.
                var (least, leeway) = layer.Ink is null
                    ? (layer.LeastCover, MathF.Min(Leeway, layer.LeastCover / 2))
                    : (0.5f, 3 * Leeway);
                var (found, shown, wrong) = (0, 0, 0);
                foreach (var pixel in ink)
                {
                    var (says, alpha) = (layer.AlphaAt(pixel) >= layer.LeastCover, drawn.At(pixel));
                    (found, shown) = (found + (says ? 1 : 0), shown + (alpha >= least ? 1 : 0));
                    wrong += (says ? alpha < least - leeway : alpha >= least + leeway) ? 1 : 0;
                }
                Assert.True(
                    wrong <= most,
                    $"{cover}: {layer.Description} covers {found} px of the letters, and is drawn over {shown}; "
                        + $"{wrong} of them are far apart"
                );
            }
        });

    /// <summary>How opaque one graphic is drawn at each pixel, found from the picture of it over two backgrounds.</summary>
    private sealed class Picture(GameWindow window, FrameRenderer renderer)
    {
        /// <summary>
        /// The lighter background, and the shade that each graphic is drawn in: dark enough that light added by a glow
        /// does not reach white over it, and be lost.
        /// </summary>
        private const float Grey = 0.5f;
        private const float Paint = 0.4f;

        public Camera Eye { get; } = Scene.Create("Eye").Add(new Camera());

        public Opacity Alone(Graphic shown)
        {
            var graphics = Scene.FindAll<Graphic>().ToList();
            var colours = graphics.ToDictionary(graphic => graphic, graphic => graphic.Color);
            foreach (var graphic in graphics)
                graphic.Enabled = false;
            var (dark, light) = (Grab(Color.Black), Grab(new Color(Grey, Grey, Grey)));
            (shown.Enabled, shown.Color) = (true, new Color(Paint, Paint, Paint, shown.Color.A));
            var (overDark, overLight) = (Grab(Color.Black), Grab(new Color(Grey, Grey, Grey)));
            foreach (var graphic in graphics)
                (graphic.Enabled, graphic.Color) = (true, colours[graphic]);
            var alphas = new float[dark.Length];
            for (var i = 0; i < alphas.Length; i++)
                alphas[i] =
                    1 - (Green(overLight[i]) - Green(overDark[i])) / MathF.Max(Green(light[i]) - Green(dark[i]), 1);
            return new Opacity(alphas);
        }

        private uint[] Grab(Color background)
        {
            Eye.Background = background;
            return window.Grab(renderer.Draw);
        }

        private static float Green(uint pixel) => (pixel >> 8) & 0xff;
    }

    /// <summary>From the picture's rows, which run from the top, at pixels of the window, which count from its foot.</summary>
    private sealed record Opacity(float[] Alphas)
    {
        public float At((int X, int Y) pixel) => Alphas[(Screen.Height - 1 - pixel.Y) * (int)Screen.Width + pixel.X];
    }
}
