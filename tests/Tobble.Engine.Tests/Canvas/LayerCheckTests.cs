using static Tobble.Engine.Tests.TestWorld;

namespace Tobble.Engine.Tests;

/// <summary>What the layer check counts as text under something else, and what it looks through.</summary>
public class LayerCheckTests
{
    [Theory]
    [InlineData("a sheet over it", 1)]
    [InlineData("a sheet behind it", 0)]
    [InlineData("a sheet beside it", 0)]
    [InlineData("a sheet almost gone", 0)]
    [InlineData("a dim sheet over part of it", 1)]
    [InlineData("a dim sheet over all of it", 0)]
    [InlineData("the faint end of a shade", 0)]
    [InlineData("the dark end of a shade", 1)]
    [InlineData("a sheet that a mask clips away", 0)]
    [InlineData("the clear half of a sprite", 0)]
    [InlineData("the solid half of a sprite", 1)]
    [InlineData("the hole in a ring", 0)]
    [InlineData("another text", 1)]
    [InlineData("a popup over its veil", 0)]
    [InlineData("a glow", 0)]
    [InlineData("a fade that cuts out a star", 0)]
    public void TextIsCoveredOnlyByWhatIsSeenOverItsLetters(string cover, int found) =>
        Sandbox.Run(() =>
        {
            var canvas = TestCanvas.Create();
            if (cover == "a sheet behind it")
                canvas.Child(400, 200).Add(new Image());
            canvas.Child(400, 100).Add(new Label { Text = "CASH 100", FontSize = 60 });
            Arrange(canvas, cover);
            Play.Frames(1);

            var covered = LayerCheck.Run();
            Assert.Equal(found, covered.Count);
            if (found > 0)
                Assert.Equal("CASH 100", covered[0].Text);
        });

    [Fact]
    public void AWorldLabelIsCoveredByWhatItsOwnCanvasDrawsOverItAndByNothingOnAScreenThatItGivesWayTo() =>
        Sandbox.Run(() =>
        {
            Eye();
            // What a sign draws over its own text is the sign's fault, and nothing gives way to it.
            var sign = WorldCanvas("Sign", new Vector2(4, 1), default);
            Under(sign, "Text", new Vector2(4, 1)).Add(new Label { Text = "VAULT", FontSize = 1 });
            var board = Under(sign, "Board", new Vector2(1, 1));
            board.AnchoredPosition = new Vector2(0.5f, 0.2f);
            board.Add(new Image());
            Play.Frames(1);
            var found = Assert.Single(LayerCheck.Run());
            Assert.Equal(("VAULT", "Image Board"), (found.Text, found.Cover));
            Assert.StartsWith("world: ", found.TextPlace);

            board.SceneObject.SetActive(false);
            TestCanvas.Create().Child(1080, 300).Add(new RoundedImage());
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
        });

    [Theory]
    [InlineData("inside", 0, 0)]
    [InlineData("half over the top", 960, 1)]
    [InlineData("wholly over the top", 1100, 0)]
    [InlineData("half over the top, and masked there", 960, 0)]
    public void TextIsCutWhenTheWindowsEdgeRunsThroughItsLetters(string place, int y, int found) =>
        Sandbox.Run(() =>
        {
            var canvas = TestCanvas.Create();
            var parent = place.EndsWith("masked there") ? canvas.Child(1080, 1920).Add(new Mask()) : (Component)canvas;
            parent.Child(600, 100, 0, y).Add(new Label { Text = "TOBBLE", FontSize = 90 });
            Play.Frames(1);

            var cut = CutTextCheck.Run();
            Assert.Equal(found, cut.Count);
            if (found > 0)
                Assert.Equal(("TOBBLE", 50), (cut[0].Text, (cut[0].PercentBeyond + 5) / 10 * 10));
        });

    [Theory]
    [InlineData(540, 960, "ahead", 0)]
    [InlineData(1280, 720, "ahead", 1)]
    [InlineData(1280, 720, "nearer", 0)]
    [InlineData(1280, 720, "beside the window", 0)]
    [InlineData(1280, 720, "behind a bar on the screen", 0)]
    public void AWorldLabelIsSmallWhereTheCameraShowsItsCapitalsUnderTenPixelsAndItIsSeen(
        int width,
        int height,
        string where,
        int found
    ) =>
        Sandbox.Run(() =>
        {
            // Half a metre of type, its capitals 12 px high 40 m ahead in a tall window and 9 px in a wide one.
            Screen.Resize(width, height);
            Eye(where == "nearer" ? 30 : 40);
            var position = where == "beside the window" ? new Vector3(40, 0, 0) : default;
            WorldLabel("VAULT", position).FontSize = 0.5f;
            if (where == "behind a bar on the screen")
                TestCanvas.Create().Child(1080, 300).Add(new RoundedImage());
            Play.Frames(2);

            var small = SmallTextCheck.Run(10);
            Assert.Equal(found, small.Count);
            if (found > 0)
                Assert.Equal(
                    ("VAULT", "world: VAULT", 9f),
                    (small[0].Text, small[0].Place, MathF.Round(small[0].CapPixels))
                );
        });

    private static void Arrange(RectTransform canvas, string cover)
    {
        switch (cover)
        {
            case "a sheet over it":
                canvas.Child(80, 80, 100).Add(new Image());
                break;
            case "a sheet beside it":
                canvas.Child(80, 80, 300).Add(new Image());
                break;
            case "a sheet almost gone":
                canvas.Child(80, 80, 100).Add(new Image { Alpha = 0.05f });
                break;
            case "a dim sheet over part of it":
                canvas.Child(80, 80, 100).Add(new Image { Alpha = 0.5f });
                break;
            case "a dim sheet over all of it":
                canvas.Child(600, 200).Add(new Image { Alpha = 0.5f });
                break;
            case "the faint end of a shade" or "the dark end of a shade":
                // It fades from the top down, and the text is a quarter of the way up from its foot or from its top.
                var y = cover == "the faint end of a shade" ? 250 : -250;
                canvas
                    .Child(100, 1000, 100, y)
                    .Add(new RoundedImage { Gradient = GradientEffect.Vertical(Color.White, Color.Clear) });
                break;
            case "a sheet that a mask clips away":
                var mask = canvas.Child(80, 80, 300).Add(new Mask());
                mask.Child(80, 80, -200).Add(new Image());
                break;
            case "the clear half of a sprite" or "the solid half of a sprite":
                // Its left half is clear; the text's right half lies under the one or the other.
                var halves = new Texture(2, 1, pixels => (pixels[0], pixels[1]) = (0, uint.MaxValue));
                var x = cover == "the clear half of a sprite" ? 250 : 50;
                canvas.Child(300, 80, x).Add(new Image { Sprite = new Sprite(halves), PreserveAspect = false });
                break;
            case "the hole in a ring":
                canvas.Child(700, 500).Add(new RoundedImage { RingWidth = 40, Radius = 250 });
                break;
            case "another text":
                canvas.Child(200, 80, 100, 20).Add(new Label { Text = "NEW", FontSize = 60 });
                break;
            case "a popup over its veil":
                canvas.Child(3000, 3000).Add(new Image { Color = new Color(0, 0, 0, 0.6f) });
                canvas.Child(300, 300).Add(new RoundedImage());
                break;
            case "a fade that cuts out a star":
                var star = Texture.Of("Star", 16, point => point.Length() < 0.5f ? Color.White : Color.Clear);
                var fade = canvas.Child(200, 200).Add(new Image { Sprite = new Sprite(star), IsCutOut = true });
                fade.Transform.LocalScale = new Vector3(4);
                canvas.Child(80, 80, 100).Add(new Image());
                break;
            case "a glow":
                canvas.Child(80, 80, 100).Add(new Image { Material = CanvasMaterials.Glow });
                break;
        }
    }
}
