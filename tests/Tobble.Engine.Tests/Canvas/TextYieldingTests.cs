using static Tobble.Engine.Tests.TestWorld;

namespace Tobble.Engine.Tests;

/// <summary>How text in the world gives way to what lies near it, as each camera gathers the canvases to be drawn.</summary>
public class TextYieldingTests
{
    [Fact]
    public void AWorldLabelGivesWayToANearerBoardOfAnotherThing() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var sign = WorldLabel("VAULT", default);
            var board = WorldCanvas("Board", new Vector2(1, 1), new Vector3(0.5f, 0.2f, -3));
            board.Add(new Image());
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal(0, ShownAlpha(sign, camera));

            board.SceneObject.SetActive(false);
            Play.Frames(1);
            Assert.Equal(1, ShownAlpha(sign, camera));
        });

    [Fact]
    public void AWorldLabelGivesWayToANearerTextAsMuchAsThatShowsAndComesBackWhenItGoes() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var far = WorldLabel("VAULT", default);
            var near = WorldLabel("LAY LOW", new Vector3(0.5f, 0.2f, -3));
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal((0, 1), (ShownAlpha(far, camera), ShownAlpha(near, camera)));

            near.Alpha = LayerCheck.LeastAlpha / 2;
            Play.Frames(1);
            Assert.Equal(0.5f, ShownAlpha(far, camera), 0.01f);

            near.Enabled = false;
            Play.Frames(1);
            Assert.Equal(1, ShownAlpha(far, camera));
        });

    [Fact]
    public void ABubbleGivesWayWithItsTextSoAsNotToBeLeftEmpty() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var bubble = Under(WorldCanvas("Cage", new Vector2(4, 2), default), "Bubble", new Vector2(4, 2));
            var plate = bubble.Add(new Image());
            var help = Under(bubble, "Words", new Vector2(4, 1)).Add(new Label { Text = "HELP!", FontSize = 1 });
            var near = WorldLabel("97", new Vector3(0.5f, 0.2f, -3));
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal((0, 0, 1), (ShownAlpha(help, camera), ShownAlpha(plate, camera), ShownAlpha(near, camera)));

            near.Enabled = false;
            Play.Frames(1);
            Assert.Equal((1, 1), (ShownAlpha(help, camera), ShownAlpha(plate, camera)));
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void LinesThatGiveWayApartLeaveTheOtherLinesOfTheirPartWhole(bool isApart, float countShown) =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var words = Under(WorldCanvas("Yard", new Vector2(6, 6), default), "Words", new Vector2(6, 6));
            if (isApart)
                words.SceneObject.Add(new GivesWayApart());
            var name = Under(words, "Name", new Vector2(6, 6));
            var pin = Under(name, "Pin", new Vector2(1, 1)).Add(new Image());
            pin.RectTransform.LocalPosition = new Vector3(-2.5f, 1, 0);
            var (title, count) = (Line(name, "Clear", 1), Line(words, "0/3", -1));
            var level = WorldLabel("4", new Vector3(0.5f, 1.2f, -3));
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal(
                (0, 0, countShown, 1),
                (
                    ShownAlpha(title, camera),
                    ShownAlpha(pin, camera),
                    ShownAlpha(count, camera),
                    ShownAlpha(level, camera)
                )
            );
        });

    [Fact]
    public void AWorldLabelNeedNotGiveWayToOneThatHasGivenWayItself() =>
        Sandbox.Run(() =>
        {
            // Each lies over the top of the one behind it, and the nearest is clear of the farthest. Near, so that the
            // labels are large; short, so that the window's edge is far from them.
            var camera = Eye(10);
            var far = WorldLabel("12", default);
            var middle = WorldLabel("40", new Vector3(0, 0.5f, -2));
            var near = WorldLabel("21", new Vector3(0, 1.31f, -2.5f));
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal((1, 0, 1), (ShownAlpha(far, camera), ShownAlpha(middle, camera), ShownAlpha(near, camera)));
        });

    [Fact]
    public void AWorldLabelFadesOutAsTheScreensGraphicsComeNearIt() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            WorldLabel("VAULT", default);
            var bar = TestCanvas.Create().Child(1080, 300).Add(new RoundedImage());
            var drawing = new Drawing();
            var alphas = new List<float>();
            for (var y = 800; y >= 0; y -= 10)
            {
                bar.RectTransform.AnchoredPosition = new Vector2(0, y);
                Play.Frames(1);
                alphas.Add(drawing.Draw()[camera].Text);
            }

            Assert.Equal((1, 0), (alphas[0], alphas[^1]));
            Assert.Contains(alphas, alpha => alpha is > 0.2f and < 0.8f);
            Assert.Equal(alphas.OrderDescending(), alphas);

            // The label gives way to the screen of the frame that it is drawn in, not of the one before.
            bar.Enabled = false;
            Play.Frames(1);
            Assert.Equal(1, drawing.Draw()[camera].Text);
        });

    [Fact]
    public void AWorldLabelFadesOutBeforeTheWindowsEdgeCutsIt() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var sign = WorldLabel("LAY LOW", default);
            var drawing = new Drawing();
            var (alphas, cut) = (new List<float>(), false);
            for (var x = 0f; !cut; x += 0.1f)
            {
                sign.Transform.Position = new Vector3(x, 0, 0);
                Play.Frames(1);
                alphas.Add(drawing.Draw()[camera].Text);
                var right = camera.WorldToScreen(sign.Transform.TransformPoint(new Vector3(2, 0, 0))).X;
                cut = right > Screen.Width;
            }

            Assert.Equal((1, 0), (alphas[0], alphas[^1]));
            Assert.Contains(alphas, alpha => alpha is > 0.2f and < 0.8f);
            Assert.Equal(alphas.OrderDescending(), alphas);
        });

    [Fact]
    public void OfTwoWorldLabelsAtOneDepthTheOneThatCameLaterIsDrawnOverAndTheOtherGivesWay() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var first = WorldLabel("+20", default);
            var later = WorldLabel("+21", new Vector3(0.3f, 0.4f, 0));
            Play.Frames(1);
            Assert.Empty(LayerCheck.Run());
            Assert.Equal((0, 1), (ShownAlpha(first, camera), ShownAlpha(later, camera)));
        });

    [Fact]
    public void RunningTheChecksChangesNothingThatIsDrawnAfterThem() =>
        Sandbox.Run(() =>
        {
            var camera = Eye();
            var label = WorldLabel("VAULT", default);
            var disc = Disc(label);
            var bar = TestCanvas.Create().Child(1080, 300).Add(new RoundedImage());
            var drawing = new Drawing();

            // What the camera keeps of its fading from the frame before, which the sprites that fade with a text read,
            // and from which a fade carried over frames would go on.
            (WorldCanvases Own, float Text, float Disc, PlacedGraphic[] Graphics) Kept()
            {
                var own = WorldCanvases.Of(camera);
                return (own, own.ShownShare(label), disc.ShownShare(own), [.. own.Graphics]);
            }

            // A bar comes down over the label, and each frame is drawn. The second time, the checks look at each frame's
            // canvases between its update and its drawing, and leave the camera's fading as they found it.
            List<(float Text, float Sprite)> Slide(bool checks)
            {
                var drawn = new List<(float Text, float Sprite)>();
                for (var y = 800; y >= 0; y -= 20)
                {
                    bar.RectTransform.AnchoredPosition = new Vector2(0, y);
                    Play.Frames(1);
                    if (checks)
                    {
                        var before = Kept();
                        (_, _, _, _, _, _) = (
                            LayerCheck.Run(),
                            SmallTextCheck.Run(10),
                            CutTextCheck.Run(),
                            CutPieceCheck.Run(),
                            PiledMarksCheck.Run(),
                            ScreenShare.Covered()
                        );
                        var after = Kept();
                        Assert.Equal((before.Own, before.Text, before.Disc), (after.Own, after.Text, after.Disc));
                        Assert.Equal(before.Graphics, after.Graphics);
                    }
                    drawn.Add(drawing.Draw()[camera]);
                }
                return drawn;
            }

            var plain = Slide(checks: false);
            Assert.Contains(plain, drawn => drawn.Sprite is > 0.2f and < 0.8f);
            Assert.Equal(plain, Slide(checks: true));
        });

    [Fact]
    public void EachCameraHasTheTextThatItShowsGiveWayToWhatLiesNearItThere() =>
        Sandbox.Run(() =>
        {
            // The one sees the label in the middle of the window, the other under the bar across its top.
            var (middle, high) = (Eye(), Eye());
            high.Transform.Position += new Vector3(0, -12, 0);
            Disc(WorldLabel("VAULT", default));
            TestCanvas.Create().Child(1080, 300, 0, 810).Add(new RoundedImage());
            var drawing = new Drawing();
            Play.Frames(1);

            // The one that drew last leaves the other's as it found it, and drawing the frame again finds the same.
            for (var again = 0; again < 2; again++)
            {
                var seen = drawing.Draw();
                Assert.Equal(((1f, 1f), (0f, 0f)), (seen[middle], seen[high]));
            }
        });

    /// <summary>A sprite behind a label that fades with it, as a level's disc behind its digit.</summary>
    private static SpriteRenderer Disc(Label label)
    {
        var disc = Scene.Create("Disc");
        disc.Transform.Position = new Vector3(0, 0, 0.1f);
        return disc.Add(new SpriteRenderer { Sprite = new Sprite(Texture.White), FadesWith = label });
    }

    /// <summary>
    /// Draws a frame in the renderer's order and notes, for each camera as it is painted, how opaque the first letter
    /// of the world's one text and the first sprite are drawn.
    /// </summary>
    private sealed class Drawing : IFramePainter
    {
        private readonly FrameDrawing _frame = new();
        private readonly Dictionary<Camera, (float Text, float Sprite)> _seen = [];

        public IReadOnlyDictionary<Camera, (float Text, float Sprite)> Draw()
        {
            _seen.Clear();
            _frame.Draw(this);
            return _seen;
        }

        public void PaintCamera(Camera camera, Color background, RenderTexture? into)
        {
            var (world, solids) = (_frame.World, _frame.Solids);
            var text = world.QuadCount == 0 ? 0 : world.Vertices[0].Color.W;
            var sprite = solids.QuadVertices.IsEmpty ? 0 : (solids.QuadVertices[0].Color >> 24) / 255f;
            _seen[camera] = (MathF.Round(text, 3), sprite);
        }

        public void ClearWindow(Color background, RenderTexture? into) { }

        public void PaintScreen(RenderTexture? into) { }
    }

    private static Label Line(RectTransform parent, string text, float height)
    {
        var line = Under(parent, text, new Vector2(4, 1));
        line.LocalPosition = new Vector3(0, height, 0);
        return line.Add(new Label { Text = text, FontSize = 1 });
    }
}
