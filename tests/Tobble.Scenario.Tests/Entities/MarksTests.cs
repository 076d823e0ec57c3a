using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>The marks over a rival's head, and the damage numbers that rise above them.</summary>
public class MarksTests
{
    /// <summary>The gap, as a share of the window's shorter side, over which text in the world gives way to a nearer one.</summary>
    private const float GivingWayShare = 0.03f;

    [Theory]
    [InlineData("thug", 540, 960)]
    [InlineData("thug", 1280, 720)]
    [InlineData("mini-boss", 540, 960)]
    [InlineData("mini-boss", 1280, 720)]
    public void ADamageNumberAtRestKeepsClearOfTheLevelDiscSoThatItsDigitNeverGivesWay(
        string rival,
        int width,
        int height
    ) =>
        Sandbox.Run(() =>
        {
            Open();
            Screen.Resize(width, height);
            var archetype = rival == "thug" ? Cast.Thug : Bosses.Mini;
            var display = Spawn(archetype, 0, 7, level: 4).GetInChildren<UIEntityPlugin>()!;
            Play.Seconds(1);
            display.m_flyingNumberManagerDamage.ShowNumber(70);
            Play.Seconds(display.m_flyingNumberManagerDamage.config.showDuration + 0.05f);

            var camera = Camera.Main!;
            var digit = ScreenRectOf(display.m_levelText, camera);
            var number = display.m_flyingNumberManagerDamage.GetInChildren<Label>()!;
            Assert.Equal("70", number.Text);
            Assert.Equal("5", display.m_levelText.Text);
            var gap = GapBetween(digit, ScreenRectOf(number, camera));
            Assert.True(
                gap >= GivingWayShare * MathF.Min(width, height),
                $"the number rests {gap:0.0} px from the level's digit"
            );
        });

    /// <summary>Where a label's text shows on the window, y up.</summary>
    private static Rect ScreenRectOf(Label label, Camera camera)
    {
        var transform = label.RectTransform;
        var size = label.RenderedSize;
        var rect = new Rect(transform.Rect.Min + (transform.Rect.Size - size) * label.Alignment.ToPoint(), size);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)])
        {
            var seen = camera.WorldToScreen(transform.TransformPoint(corner.WithZ(0))).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.FromMinMax(min, max);
    }

    private static float GapBetween(Rect a, Rect b) =>
        MathF.Max(
            MathF.Max(MathF.Max(b.XMin - a.XMax, a.XMin - b.XMax), MathF.Max(b.YMin - a.YMax, a.YMin - b.YMax)),
            0
        );
}
