namespace Tobble.Engine.Tests;

/// <summary>What the layer check counts as text under something else, and what it looks through.</summary>
public class LayerCheckTests
{
    [Theory]
    [InlineData("a sheet over it", 1)]
    [InlineData("a sheet behind it", 0)]
    [InlineData("a sheet beside it", 0)]
    [InlineData("a sheet almost gone", 0)]
    [InlineData("a sheet that a mask clips away", 0)]
    [InlineData("the clear half of a sprite", 0)]
    [InlineData("the solid half of a sprite", 1)]
    [InlineData("the hole in a ring", 0)]
    [InlineData("another text", 1)]
    [InlineData("a popup over its veil", 0)]
    [InlineData("a glow", 0)]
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
    public void AWorldLabelIsCoveredByTheScreenButNotByWhatIsFarAway() =>
        Sandbox.Run(() =>
        {
            var eye = Scene.Create("Eye");
            (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 0, -10));
            eye.Add(new Camera());
            var sign = RectTransform.Create("Sign");
            sign.SizeDelta = new Vector2(4, 1);
            Scene.Add(sign.SceneObject);
            sign.Add(new Label { Text = "VAULT", FontSize = 1 });
            var bar = TestCanvas.Create().Child(1080, 300).Add(new RoundedImage());
            Play.Frames(1);

            var found = Assert.Single(LayerCheck.Run());
            Assert.Equal(("VAULT", "RoundedImage Child"), (found.Text, found.Cover));
            Assert.StartsWith("world: ", found.TextPlace);

            bar.RectTransform.AnchoredPosition = new Vector2(0, 700);
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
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
            case "a glow":
                canvas.Child(80, 80, 100).Add(new Image { Material = CanvasMaterials.Glow });
                break;
        }
    }
}
