/*
 * Builds small canvases, plays frames and compares the sizes, positions and draw counts that come
 * out with ones worked out by hand. Apart from the scaler's theory, which only calls FactorFor,
 * the tests run inside Sandbox.Run and start from a window of 1080 by 1920, where a canvas unit is
 * a pixel. A resized window or a changed child is followed by a played frame before the result is
 * read, because layout catches up there. Position is in window pixels, while AnchoredPosition and
 * sizes are in canvas units.
 */
namespace Tobble.Engine.Tests;

/// <summary>Anchors, the safe area, layout groups and scrolling.</summary>
public class LayoutTests
{
    /// <summary>
    /// The factor is pixels per unit. A 600 by 1400 window is bound by its width, 600 / 1080, and a
    /// 768 by 1024 one by its height, 1024 / 1920. Wide windows show only 1440 units of height, as
    /// 720 / 0.5, and the square one lies between at about 1714.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(720, 1280, 2 / 3f)]
    [InlineData(600, 1400, 600 / 1080f)]
    [InlineData(768, 1024, 1024 / 1920f)]
    [InlineData(1000, 1000, 1000 / 1714.286f)]
    [InlineData(1280, 720, 0.5f)]
    [InlineData(1920, 1080, 0.75f)]
    [InlineData(2560, 1080, 0.75f)]
    public void ACanvasShowsAllOfItsHeightWhenTallAndLessWhenWide(int width, int height, float factor) =>
        Assert.Equal(factor, new CanvasScaler().FactorFor(new Vector2(width, height)), 0.001f);

    [Fact]
    public void AControlInACornerFollowsTheCornerOfTheWindow() =>
        Sandbox.Run(() =>
        {
            var corner = TestCanvas.Create().Child().Add(new SafeArea()).Child(x: -100, y: -100);
            corner.AnchorMin = corner.AnchorMax = Vector2.One;
            // The safe area has spread from 100 units square to the whole window, so the corner is
            // 1080 - 100 and 1920 - 100.
            Assert.Equal(new Vector3(980, 1820, 0), corner.Position);

            // 1440 units high, and 2880 wide.
            Screen.Resize(1920, 960);
            Play.Frames(1);
            // In units the corner is at 2880 - 100 and 1440 - 100; the factor 960 / 1440 turns
            // that into pixels.
            Assert.True(Vector3.Distance(new Vector3(2780, 1340, 0) * (2 / 3f), corner.Position) < 0.01f);

            // Setting the position works backwards to the anchored one: the window's own corner is
            // no distance from the anchor.
            corner.Position = new Vector3(1920, 960, 0);
            Assert.True(corner.AnchoredPosition.Length() < 0.01f);
        });

    [Fact]
    public void AWidePlacementIsTakenWhileTheWindowIsWideAndLeftWhenItIsTallAgain() =>
        Sandbox.Run(() =>
        {
            var button = TestCanvas.Create().Child(100, 100, x: 0, y: 600);
            var tall = Placement.Of(button);
            var wide = tall with { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, AnchoredPosition = new(80, 60) };
            button.Add(
                new WidePlacement
                {
                    Tall = tall,
                    Wide = wide,
                    TallScale = 0.5f,
                }
            );
            // The tall placement and its scale hold before any frame is played: 960 + 600 is 1560.
            Assert.Equal(new Vector3(540, 1560, 0), button.Position);
            Assert.Equal(new Vector3(0.5f), button.LocalScale);

            Screen.Resize(1440, 720);
            Play.Frames(1);
            // At 1440 by 720 the factor is 720 / 1440, so 80 and 60 units from the lower left
            // corner are 40 and 30 pixels.
            Assert.Equal((40, 30), (button.Position.X, button.Position.Y));
            Assert.Equal(Vector3.One, button.LocalScale);

            Screen.Resize(1080, 1920);
            Play.Frames(1);
            Assert.Equal(new Vector3(540, 1560, 0), button.Position);
            Assert.Equal(new Vector3(0.5f), button.LocalScale);
        });

    [Fact]
    public void AFittedRowFollowsItsChildrenUntilItIsDisabled() =>
        Sandbox.Run(() =>
        {
            var row = TestCanvas.Create().Child().Add(new RowLayout { Spacing = 10, Padding = new Padding(5, 0) });
            row.Add(new SizeFitter { FitsWidth = true });
            var (first, second, last) = (
                row.Child(),
                row.Child().Add(new LayoutElement { PreferredSize = new Vector2(40, -1) }),
                row.Child()
            );
            Play.Frames(1);
            // Widths 100 + 40 + 100, two gaps of 10 and 5 at either end make 270. The row's left
            // edge is then at -135, and the last child's middle at -135 + 5 + 100 + 10 + 40 + 10 +
            // 50 = 80.
            Assert.Equal((270, 80), (row.RectTransform.Size.X, last.LocalPosition.X));

            second.PreferredSize = new Vector2(60, -1);
            first.SceneObject.SetActive(false);
            Play.Frames(1);
            // A hidden child takes neither width nor gap: 60 + 100 + 10 + 10 = 180, and the last
            // one's middle is at -90 + 5 + 60 + 10 + 50 = 35.
            Assert.Equal((180, 35), (row.RectTransform.Size.X, last.LocalPosition.X));

            row.Enabled = false;
            second.SceneObject.SetActive(false);
            Play.Frames(1);
            // A row still at work would have centred its only child at 0.
            Assert.Equal(35, last.LocalPosition.X);
        });

    [Fact]
    public void AGridInAScrollViewGrowsByRowsAndSpringsBackToItsEnd() =>
        Sandbox.Run(() =>
        {
            var viewport = TestCanvas.Create().Child(300, 200).Add(new Image());
            var grid = viewport.Child(300).Add(new GridLayout { Columns = 3 });
            var content = grid.RectTransform;
            // Hung from the top edge, the content grows downwards, and its anchored Y is how far
            // it has been scrolled.
            content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
            grid.Add(new SizeFitter { FitsHeight = true });
            viewport.Add(new ScrollView { Content = content });
            var clicks = 0;
            for (var i = 0; i < 13; i++)
                grid.Child().Add(new Image()).Add(new Button()).Clicked += () => clicks++;
            Play.Frames(1);
            // Thirteen cells in three columns need five rows of 100.
            Assert.Equal(500, content.Size.Y);

            Play.Press(TestCanvas.Centre);
            Play.Drag(TestCanvas.Centre + new Vector2(0, 700), frames: 10);
            Play.Release();
            Play.Seconds(2);
            // The drag of 700 goes past the end, which is at 500 - 200 = 300. The press began over
            // the buttons, yet having become a drag it must click none.
            Assert.Equal(300, content.AnchoredPosition.Y, 0.1f);
            Assert.Equal(0, clicks);

            Pointer.Turn(TestCanvas.Centre, new Vector2(0, 5));
            Play.Seconds(3);
            Assert.Equal(0, content.AnchoredPosition.Y, 0.1f);
        });

    [Fact]
    public void AnIdleScreenIsDrawnWithoutAllocating() =>
        Sandbox.Run(() =>
        {
            var column = TestCanvas.Create().Child().Add(new ColumnLayout());
            column.Add(new Mask());
            column
                .Child()
                .Add(new RoundedImage { Gradient = GradientEffect.Vertical(Color.Red, Color.Blue) })
                .Add(new SoftShadow());
            column.Child().Add(new Label { Text = "<color=red>Idle</color> text", Wraps = true });
            var list = new CanvasDrawList();
            Play.FramePlayed += list.FillFromScreen;
            // Frames played before measuring let lists and caches reach their full size, so that
            // only what an idle frame allocates is counted.
            Play.Frames(5);

            var before = GC.GetAllocatedBytesForCurrentThread();
            Play.Frames(20);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // One quad for each visible letter and two more; tags and the space give none.
            Assert.Equal(2 + "Idletext".Length, list.QuadCount);
        });
}
