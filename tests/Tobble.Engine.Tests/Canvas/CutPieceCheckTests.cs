/*
 * Places pieces by plain arithmetic around an edge, runs CutPieceCheck after a frame, and compares
 * the number of faults and the wording of the first. The three tests cover the window's edge, the
 * piece that another rests on, and the edge of a scrolling view. The case names steer the set-up
 * through StartsWith, EndsWith and Contains, so rewording one can silently change what it builds.
 */
namespace Tobble.Engine.Tests;

/// <summary>What the check of pieces meant to be seen whole counts as cut by the window, or apart from what it rests on.</summary>
public class CutPieceCheckTests
{
    [Theory]
    [InlineData("inside", 0)]
    [InlineData("half over the right edge", 1)]
    [InlineData("a sliver over the bottom edge", 0)]
    [InlineData("a tenth over the bottom edge", 1)]
    [InlineData("wholly off the window", 0)]
    [InlineData("half over the right edge, where a mask clips it", 0)]
    [InlineData("inside, its soft shadow over the bottom edge", 0)]
    [InlineData("half over the edge, but not marked", 0)]
    [InlineData("half over the right edge, passing", 0)]
    public void APieceIsCutWhenTheWindowsEdgeRunsThroughWhatItDrawsSolidly(string place, int found) =>
        Sandbox.Run(() =>
        {
            // The window is 1080 x 1920, and a piece 400 x 200.
            var canvas = TestCanvas.Create();
            // Offsets are from the window's centre, so its edges lie at 540 and 960. The piece
            // reaches 100 down: at -861 it ends at -961, one unit over and tolerated, while at
            // -880 it ends at -980, a tenth of its height over. At -852 it ends at -952, inside,
            // and only the shadow crosses.
            var (x, y) = place switch
            {
                _ when place.StartsWith("half over") => (540, 0),
                "a sliver over the bottom edge" => (0, -861),
                "a tenth over the bottom edge" => (0, -880),
                "wholly off the window" => (900, 0),
                "inside, its soft shadow over the bottom edge" => (0, -852),
                _ => (0, 0),
            };
            // The mask is as large as the window, so it clips the piece exactly where the window
            // would, and that counts as intended.
            var parent = place.EndsWith("a mask clips it")
                ? canvas.Child(1080, 1920).Add(new Mask())
                : (Component)canvas;
            var piece = parent.Child(400, 200, x, y);
            piece.Add(new RoundedImage { Radius = 20 });
            if (place.Contains("soft shadow"))
                piece.Add(new SoftShadow { Color = new Color(0, 0, 0, 0.4f), Offset = new Vector2(0, -20) });
            // Without a WholePiece the check has nothing to judge, and a passing one is let off.
            if (!place.EndsWith("not marked"))
                piece.Add(new WholePiece { IsPassing = place.EndsWith("passing") });
            // Particles and glows about it are no part of it.
            piece.Child(900, 900).Add(new RoundedImage { Material = CanvasMaterials.Glow });
            Play.Frames(1);

            var cut = CutPieceCheck.Run();
            Assert.Equal(found, cut.Count);
            if (found > 0)
                Assert.Contains("is cut by the window's edge", cut[0].Fault);
        });

    [Theory]
    [InlineData("on it", 0)]
    [InlineData("along its edge", 0)]
    [InlineData("lifted off it", 1)]
    [InlineData("lifted off it, both hidden", 0)]
    public void APieceThatRestsOnAnotherMustTouchIt(string place, int found) =>
        Sandbox.Run(() =>
        {
            var canvas = TestCanvas.Create();
            var sheet = canvas.Child(800, 600);
            sheet.Add(new RoundedImage());
            // The sheet's top is at 300 and the ribbon reaches 80 down. At 380 its foot is exactly
            // 300, which still counts as touching; at 420 it is 340, which leaves a gap of 40.
            var y = place switch
            {
                "on it" => 300,
                "along its edge" => 380,
                _ => 420,
            };
            var ribbon = canvas.Child(900, 160, 0, y);
            ribbon.Add(new RoundedImage());
            ribbon.Add(new WholePiece { RestsOn = sheet });
            // Hiding the canvas leaves the gap as it was, so this case shows that unseen pieces
            // are not reported.
            if (place.EndsWith("hidden"))
                canvas.SceneObject.SetActive(false);
            Play.Frames(1);

            var apart = CutPieceCheck.Run();
            Assert.Equal(found, apart.Count);
            if (found > 0)
                Assert.Contains("stands apart from Canvas/Child", apart[0].Fault);
        });

    [Theory]
    [InlineData("whole in a list that rests on rows", 0)]
    [InlineData("half below a list that rests on rows", 1)]
    [InlineData("half below a list that rests on rows, while it moves", 0)]
    [InlineData("half below a list that scrolls freely", 0)]
    public void AListThatRestsOnWholeRowsCutsAPieceThatItShowsOnlyInPartWhileItRests(string place, int found) =>
        Sandbox.Run(() =>
        {
            // A view 600 high, from -300 to 300, over a content twice as high.
            var canvas = TestCanvas.Create();
            var view = canvas.Child(800, 600);
            view.Add(new Mask());
            var content = view.Child(800, 1200);
            // A step of 0 stands for free scrolling, where a piece may be cut at rest; 200 makes
            // the list settle on rows as high as the piece.
            var scroll = view.Add(new ScrollView { Content = content, Step = place.Contains("freely") ? 0 : 200 });
            // At -300 the piece spans -400 to -200, so the view's lower edge runs through its
            // middle.
            var piece = content.Child(400, 200, 0, place.StartsWith("whole") ? 0 : -300);
            piece.Add(new RoundedImage { Radius = 20 });
            piece.Add(new WholePiece());
            Play.Frames(1);
            // Set after the frame and with none to follow, so the check sees the list still moving
            // and the piece still half cut.
            if (place.EndsWith("moves"))
                scroll.Velocity = new Vector2(0, 400);

            var cut = CutPieceCheck.Run();
            Assert.Equal(found, cut.Count);
            if (found > 0)
                Assert.Contains("which rests on whole rows", cut[0].Fault);
        });
}
