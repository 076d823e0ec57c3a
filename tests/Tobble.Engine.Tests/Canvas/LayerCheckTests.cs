/*
 * Exercises three checks on text: LayerCheck for text under something else, CutTextCheck for text
 * cut by the window, and SmallTextCheck for world text too small to read. Each test arranges a
 * scene, plays a frame or two, then runs the check and compares what it found. Screen canvases
 * come from TestCanvas, and the camera and world labels from TestWorld.
 */
using static Tobble.Engine.Tests.TestWorld;

namespace Tobble.Engine.Tests;

/// <summary>What the layer check counts as text under something else, and what it looks through.</summary>
public class LayerCheckTests
{
    [Theory]
    [MemberData(nameof(LayerCases.Found), MemberType = typeof(LayerCases))]
    public void TextIsCoveredOnlyByWhatIsSeenOverItsLetters(string cover, int found) =>
        Sandbox.Run(() =>
        {
            // The scene and the expected count come from the same table, so a new case needs a row
            // there and a branch that builds its cover.
            LayerCases.Arrange(cover);
            Play.Frames(1);

            var covered = LayerCheck.Run();
            Assert.Equal(found, covered.Count);
            if (found > 0)
                Assert.Equal(LayerCases.Text, covered[0].Text);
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
            // One unit square and centred here, the board spans 0 to 1 across and -0.3 to 0.7 up,
            // over the right half of the sign's middle.
            board.AnchoredPosition = new Vector2(0.5f, 0.2f);
            board.Add(new Image());
            Play.Frames(1);
            var found = Assert.Single(LayerCheck.Run());
            Assert.Equal(("VAULT", "Image Board"), (found.Text, found.Cover));
            Assert.StartsWith("world: ", found.TextPlace);

            // With the board gone, only a panel on the screen lies over the sign, and a world
            // label that gives way to the screen is not reported as covered.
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
            // The window's top is at 960, so a label centred there is half beyond it. At 1100 the
            // label's box starts at 1050, wholly outside, and text that can't be seen at all is
            // not cut.
            var canvas = TestCanvas.Create();
            var parent = place.EndsWith("masked there") ? canvas.Child(1080, 1920).Add(new Mask()) : (Component)canvas;
            parent.Child(600, 100, 0, y).Add(new Label { Text = "TOBBLE", FontSize = 90 });
            Play.Frames(1);

            var cut = CutTextCheck.Run();
            Assert.Equal(found, cut.Count);
            // Rounds to the nearest ten, so 45 to 54 percent passes as 50 and the test does not
            // hang on exact glyph shapes.
            if (found > 0)
                Assert.Equal(("TOBBLE", 50), (cut[0].Text, (cut[0].PercentBeyond + 5) / 10 * 10));
        });

    [Theory]
    [InlineData(540, 960, "ahead", 0)]
    [InlineData(1280, 720, "ahead", 1)]
    [InlineData(1280, 720, "nearer", 0)]
    [InlineData(1280, 720, "beside the window", 0)]
    [InlineData(1280, 720, "behind a bar on the screen", 0)]
    [InlineData(1280, 720, "beyond the farthest the camera draws", 0)]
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
            // Size on the screen goes with window height over distance: 12 px at 960 high becomes
            // 9 at 720, and coming from 40 m to 30 m brings it back to 12, over the limit of ten.
            var eye = Eye(where == "nearer" ? 30 : 40);
            // The label is 40 m ahead, so a far plane at 35 leaves it undrawn.
            if (where.StartsWith("beyond"))
                eye.Far = 35;
            var position = where == "beside the window" ? new Vector3(40, 0, 0) : default;
            WorldLabel("VAULT", position).FontSize = 0.5f;
            // The bar lies across the middle of the screen, where the label appears, so its small
            // letters are hidden and not reported.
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
}
