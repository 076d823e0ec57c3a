using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>A speech balloon with words in it, as the cage's cry for help.</summary>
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
            var bubble = Balloons.AddBubble(caller, Vectors.Up * 3.9f, new Vector2(2.2f, 1.1f), out var middle);
            var words = Balloons.Say(middle, "HELP!", 48, Fonts.Red, new Vector2(170, 70));
            var balloon = middle.GetInChildren<MeshRenderer>(includeInactive: true)!;
            caller.Transform.Position = new Vector3(0, 0, 4);
            Arena.Zone.SceneObject.AddChild(caller);
            bubble.Display();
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
}
