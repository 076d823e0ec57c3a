namespace Tobble.Scenario.Tests;

/// <summary>
/// Walks something in the world up the screen, a tenth of a metre a frame, until a text of it has given way to the top
/// bar, and holds that it gave way there and only there.
/// </summary>
internal static class TopBarWalk
{
    /// <param name="check">Asked at each step with the world's canvases as the camera saw them, where it stood, and how much of the text showed.</param>
    public static void Until(Transform walker, float fromZ, Label text, Action<WorldCanvases, float, float> check)
    {
        var (camera, drawing) = (Camera.Main!, new CanvasDrawList());
        var (least, wholeAtStart) = (1f, false);
        for (var z = fromZ; z < 30 && least > 0.02f; z += 0.1f)
        {
            walker.Position = new Vector3(0, 0, z);
            Play.Frames(1);
            drawing.FillFromScreen();
            var seen = WorldCanvases.Of(camera).Gather(drawing);
            var shown = seen.ShownShare(text);
            wholeAtStart |= z == fromZ && shown == 1;
            check(seen, z, shown);
            least = MathF.Min(least, shown);
        }
        Assert.True(wholeAtStart, "the text gave way where nothing lies over it");
        Assert.True(least <= 0.02f, $"the text showed at least {least:0.00} of itself under the top bar");
    }
}
