using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The tall popups that hold a scrolling list, in every shape of window.</summary>
public class ListPopupLayoutTests
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), .. WideWindows];

    [Theory]
    [InlineData(nameof(CarShopPopup))]
    [InlineData(nameof(ClothShopPopup))]
    [InlineData(nameof(UpgradePopup))]
    [InlineData(nameof(UpgradeVehiculePopup))]
    public void TheTitleRibbonsTailsHangFromTheEndsOfItsBarAndTheSheetStaysInTheWindow(string shown) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var popup = UIManager.instance.OpenPopup(
                typeof(AUIPopup).Assembly.GetTypes().Single(type => type.Name == shown)
            )!;
            Play.Seconds(1);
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
