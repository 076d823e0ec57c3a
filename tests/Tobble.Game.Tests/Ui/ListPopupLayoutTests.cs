using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The tall popups that hold a scrolling list, in every shape of window.</summary>
public class ListPopupLayoutTests
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), .. WideWindows];

    [Theory]
    [MemberData(nameof(Shelves))]
    public void TheTitleRibbonsTailsHangFromTheEndsOfItsBarAndTheSheetStaysInTheWindow(string shown) =>
        Sandbox.Run(() =>
        {
            var popup = Open(shown);
            var ribbon = (RectTransform)popup.Transform.FindDeep("Ribbon")!;
            var bar = ribbon.GetInChildren<RoundedImage>()!;
            var tails = ((RectTransform)popup.Transform.FindDeep("Tails")!).GetAllInChildren<Image>();
            var sheet = (RectTransform)popup.Transform.FindDeep("Frame")!;
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var (face, at) = (ScreenRect(bar.RectTransform), $"{width} x {height}");
                Assert.Equal(2, tails.Count);
                foreach (var tail in tails.Select(tail => Bounds(tail.RectTransform)))
                {
                    Assert.True(
                        tail.Center.Y > face.Min.Y && tail.Center.Y < face.Max.Y,
                        $"{at}: a tail's middle is at {tail.Center.Y:0}, off the bar from {face.Min.Y:0} to {face.Max.Y:0}"
                    );
                    Assert.True(
                        MathF.Min(MathF.Abs(tail.Max.X - face.Min.X), MathF.Abs(tail.Min.X - face.Max.X)) < tail.Width,
                        $"{at}: a tail from {tail.Min.X:0} to {tail.Max.X:0} is not at an end of the bar"
                    );
                }
                var frame = ScreenRect(sheet);
                Assert.True(frame.Min.Y >= 0 && frame.Max.Y <= height, $"{at}: the sheet reaches off the window");
            }
        });

    /// <summary>
    /// A wide window takes a wider sheet with two columns of the list, a tall one keeps one; a list that goes on below
    /// its view says so with a shade at its foot, which clears once its end is scrolled into view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shelves))]
    public void AWideWindowShowsTwoColumnsOnAWiderSheetAndAListThatGoesOnShowsAShadeAtItsFoot(string shown) =>
        Sandbox.Run(() =>
        {
            var popup = Open(shown);
            var sheet = (RectTransform)popup.Transform.FindDeep("Frame")!;
            var foot = popup.GetInChildren<ScrollFoot>()!;
            var (scroll, grid) = (foot.Scroll, foot.Scroll.Content.Get<GridLayout>()!);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var at = $"{width} x {height}";
                Assert.Equal(width > height ? 2 : 1, grid.PerRow);
                if (width > height)
                    Assert.True(ScreenRect(sheet).Width >= 0.45f * width, $"{at}: the sheet is narrow");
                var below = scroll.Content.Size.Y - scroll.Viewport.Size.Y;
                Assert.True(
                    foot.Shade.Alpha == (below > foot.FadeLength ? foot.Strength : 0),
                    $"{at}: shade {foot.Shade.Alpha}"
                );
                if (below <= 0)
                    continue;
                scroll.Content.AnchoredPosition += new Vector2(0, below);
                scroll.StopMovement();
                Play.Frames(2);
                Assert.True(foot.Shade.Alpha == 0, $"{at}: the shade stays at the end of the list");
                scroll.Content.AnchoredPosition -= new Vector2(0, below);
                scroll.StopMovement();
            }
        });

    /// <summary>
    /// A wide window's list comes to rest a row at a time on whole rows, from its start to its end, with a sign at its
    /// foot while rows follow it; a tall one's has none. A view that held part of a row at rest would be found cut.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shelves))]
    public void AWideListRestsOnWholeRowsFromItsStartToItsEndWithASignAtItsFootWhileRowsFollow(string shown) =>
        Sandbox.Run(() =>
        {
            var popup = Open(shown);
            var foot = popup.GetInChildren<ScrollFoot>()!;
            var (scroll, sign) = (foot.Scroll, foot.Sign!);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                scroll.Content.AnchoredPosition = default;
                scroll.StopMovement();
                Play.Frames(2);
                var at = $"{width} x {height}";
                Assert.True(sign.SceneObject.ActiveInHierarchy == width > height, $"{at}: the sign's showing");
                if (width < height)
                    continue;
                var steps = (int)
                    MathF.Round(MathF.Max(0, scroll.Content.Size.Y - scroll.Viewport.Size.Y) / scroll.Step);
                for (var step = 0; ; step++)
                {
                    var moment = $"{at}, {step} rows down";
                    Assert.True(scroll.IsAtRest, $"{moment}: the list still moves");
                    var cut = CutRows();
                    Assert.True(
                        cut.Count == 0,
                        $"{moment}: view {scroll.Viewport.Size.Y} content at {scroll.Content.AnchoredPosition.Y}: {string.Join("; ", cut)}"
                    );
                    Assert.True(sign.Alpha == (step < steps ? 1 : 0), $"{moment}: the sign's alpha is {sign.Alpha}");
                    if (step == steps)
                        break;
                    scroll.OnScroll(new PointerEvent(default, new Vector2(0, -1)));
                    Play.Seconds(1);
                }
                // A view a third of a row shorter stops on cut rows.
                var view = scroll.Viewport;
                view.SizeDelta -= new Vector2(0, scroll.Step / 3);
                Play.Frames(2);
                Assert.NotEmpty(CutRows());
                view.SizeDelta += new Vector2(0, scroll.Step / 3);
            }

            static List<CutPiece> CutRows() =>
                [.. CutPieceCheck.Run().Where(cut => cut.Fault.Contains("rests on whole rows"))];
        });

    public static TheoryData<string> Shelves =>
        [nameof(CarShopPopup), nameof(ClothShopPopup), nameof(UpgradePopup), nameof(UpgradeVehiculePopup)];

    /// <summary>Opens the popup of that class's name in a city, and waits for it to come in.</summary>
    private static AUIPopup Open(string shown)
    {
        Enter(mission: 0);
        var popup = UIManager.instance.OpenPopup(
            typeof(AUIPopup).Assembly.GetTypes().Single(type => type.Name == shown)
        )!;
        Play.Seconds(1);
        return popup;
    }

    /// <summary>Where a rect lies on the window, turned or not.</summary>
    private static Rect Bounds(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = (corners[0].XY(), corners[0].XY());
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.XY()), Vector2.Max(max, corner.XY()));
        return Rect.FromMinMax(min, max);
    }
}
