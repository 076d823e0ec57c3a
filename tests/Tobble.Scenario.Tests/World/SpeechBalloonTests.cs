using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>Speech balloons, as the cage's cry for help, a trader's offer and a quest giver's sign.</summary>
public class SpeechBalloonTests
{
    /// <summary>
    /// A caller walks up the screen until his words give way to the top bar: the words fit the balloon in a window of
    /// either shape, and the balloon fades as they do, so that it is never left empty, and is whole where they are.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ABalloonHoldsItsWordsAndFadesWithThemWhereTheyGiveWayToTheTopBar(int width, int height) =>
        Sandbox.Run(() =>
        {
            Open();
            Screen.Resize(width, height);
            var caller = new SceneObject("Caller");
            var middle = CryForHelp(caller);
            var words = middle.GetInChildren<Label>()!;
            var balloon = middle.GetInChildren<MeshRenderer>(includeInactive: true)!;
            caller.Transform.Position = new Vector3(0, 0, 4);
            Arena.Zone.SceneObject.AddChild(caller);
            caller.GetInChildren<ChatBubble>()!.Display();
            Play.Seconds(1);

            var camera = Camera.Main!;
            var shape = balloon.Mesh!.Bounds;
            var outline = new OnScreen(camera).Of(
                balloon.Transform.LocalToWorld,
                new Rect(shape.Min.XY(), shape.Size.XY())
            );
            var letters = new OnScreen(camera).Of(words);
            Assert.True(
                outline.Contains(letters.Min) && outline.Contains(letters.Max),
                $"the words {letters} stand out of their balloon {outline}"
            );

            TopBarWalk.Until(
                caller.Transform,
                4,
                words,
                (seen, _, shown) => Assert.Equal(shown, balloon.ShownShare(seen), 0.001f)
            );
        });

    /// <summary>
    /// Each kind of balloon walks up the screen under the top bar: wherever any part of it, its tail or a picture that
    /// stands out of it too, comes near the bar, its shape, pictures and words fade as one, down to nothing under the
    /// bar, and all show whole again once it is back where it started.
    /// </summary>
    [Theory]
    [InlineData("cry for help", 540, 960)]
    [InlineData("cry for help", 1280, 720)]
    [InlineData("trader", 540, 960)]
    [InlineData("trader", 1280, 720)]
    [InlineData("quest sign", 540, 960)]
    [InlineData("quest sign", 1280, 720)]
    public void EveryBalloonGivesWayToTheTopBarWhole(string kind, int width, int height) =>
        Sandbox.Run(() =>
        {
            Open();
            Screen.Resize(width, height);
            var walker = kind == "trader" ? Income.Trader(CurrencyType.Phone) : new SceneObject(kind);
            var middle = kind switch
            {
                "cry for help" => CryForHelp(walker),
                "quest sign" => QuestSign(walker),
                _ => walker.GetInChildren<BalloonShape>()!.SceneObject,
            };
            Arena.Zone.SceneObject.AddChild(walker);
            walker.GetInChildren<ChatBubble>()?.Display();
            Play.Seconds(1);
            // The HUD's corners, where the top bar is deepest, as over the trader whose offer slid under the stars.
            var camera = Camera.Main!;
            var x = 0f;
            while (camera.WorldToScreen(new Vector3(x, 3, 2)).X < 0.78f * width)
                x += 0.25f;
            walker.Transform.Position = new Vector3(x, 0, 2);
            Play.Frames(1);

            var renderers = middle
                .GetAllInChildren<Renderer>()
                .Where(renderer => renderer is MeshRenderer or SpriteRenderer { Sprite: not null })
                .ToList();
            var labels = middle.GetAllInChildren<Label>().Where(label => label.Text.Length > 0).ToList();
            Assert.True(renderers.Count + labels.Count > 1, $"the {kind} has a shape and more to fade with it");
            var drawing = new CanvasDrawList();
            float[] Shares()
            {
                drawing.FillFromScreen();
                var seen = WorldCanvases.Of(camera).Gather(drawing);
                return [.. renderers.Select(renderer => renderer.ShownShare(seen)), .. labels.Select(seen.ShownShare)];
            }

            var (least, z) = (1f, 2f);
            for (; z < 30 && least > 0.02f; z += 0.1f)
            {
                walker.Transform.Position = new Vector3(x, 0, z);
                Play.Frames(1);
                var shares = Shares();
                Assert.True(
                    z > 2 || shares.All(share => share == 1),
                    $"the {kind} gave way where nothing lies over it"
                );
                Assert.True(
                    shares.Max() - shares.Min() < 0.001f,
                    $"at {z:0.0} m the parts of the {kind} showed {string.Join(", ", shares.Select(s => $"{s:0.00}"))}"
                );
                least = shares.Max();
            }
            Assert.True(least <= 0.02f, $"the {kind} showed {least:0.00} of itself under the top bar");

            walker.Transform.Position = new Vector3(x, 0, 2);
            Play.Frames(1);
            Assert.All(Shares(), share => Assert.Equal(1, share));
        });

    private static SceneObject CryForHelp(SceneObject caller)
    {
        Balloons.AddBubble(caller, Vectors.Up * 3.9f, new Vector2(2.2f, 1.1f), out var middle);
        Balloons.Say(middle, "HELP!", 48, Fonts.Red, new Vector2(170, 70));
        return middle;
    }

    /// <summary>Built as a quest giver's, whose "!" stands out of the balloon's corner.</summary>
    private static SceneObject QuestSign(SceneObject giver)
    {
        Balloons.Add(giver, Vectors.Up * 3, new Vector2(1.7f, 1.5f), out var middle);
        middle.Sticker(Icons.Chat, 1.15f);
        middle.Sticker(Icons.Exclamation, 1.1f, 0.85f, 0.6f, layer: 2);
        return middle;
    }
}
