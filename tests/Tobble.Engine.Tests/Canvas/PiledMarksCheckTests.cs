namespace Tobble.Engine.Tests;

/// <summary>What the check of the marks over figures counts as two figures' marks over each other.</summary>
public class PiledMarksCheckTests
{
    /// <summary>Two figures' marks, each a disc a metre wide under a sorting group of its own, the second one to the right.</summary>
    [Theory]
    [InlineData("apart", 0)]
    [InlineData("over each other", 1)]
    [InlineData("touching at their corners only", 0)]
    [InlineData("over each other, the second faded", 0)]
    [InlineData("over each other, the second hidden", 0)]
    [InlineData("over each other, both of one figure", 0)]
    [InlineData("three over each other, of two figures", 1)]
    [InlineData("over each other, behind the screen's sheets", 0)]
    [InlineData("over each other, beside a sheet", 1)]
    [InlineData("over each other, beyond the farthest the camera draws", 0)]
    public void TheMarksOfTwoFiguresPileWhereTheirSpritesShowOverEachOther(string place, int found) =>
        Sandbox.Run(() =>
        {
            var eye = TestWorld.Eye(10);
            if (place.EndsWith("draws"))
                eye.Far = 8;
            var first = Figure("first");
            var x = place switch
            {
                "apart" => 1.2f,
                "touching at their corners only" => 0.95f,
                _ => 0.5f,
            };
            var second = place.Contains("both of one figure") ? first : Figure("second");
            var disc = Disc(second, x);
            if (place.StartsWith("three"))
                Disc(second, -0.3f);
            if (place.EndsWith("faded"))
                disc.Color = disc.Color.WithAlpha(0.3f);
            if (place.EndsWith("hidden"))
                disc.SceneObject.SetActive(false);
            Disc(first, 0);
            if (place.Contains("sheet"))
                Sheets(place.EndsWith("beside a sheet") ? 1 : 2);
            Play.Frames(1);

            var piled = PiledMarksCheck.Run();
            Assert.Equal(found, piled.Count);
            if (found > 0)
                Assert.Contains("first/Disc", piled[0].ToString());
        });

    /// <summary>
    /// The player's outline counts as a mark of his own: another figure's disc on it is piled on him, and his own discs,
    /// which float over him, are not.
    /// </summary>
    [Theory]
    [InlineData("another's on him", 1)]
    [InlineData("another's beside him", 0)]
    [InlineData("his own on him", 0)]
    public void AnotherFiguresMarkOnThePlayersOutlineIsPiledOnHim(string place, int found) =>
        Sandbox.Run(() =>
        {
            TestWorld.Eye(10);
            var player = Figure("player");
            var outline = Disc(player, 0);
            outline.Enabled = false;
            Disc(place.StartsWith("his own") ? player : Figure("other"), place.EndsWith("beside him") ? 1.2f : 0.4f);
            Play.Frames(1);

            var piled = PiledMarksCheck.Run(new OnScreen(Camera.Main!).Of(outline), player.Transform);
            Assert.Equal(found, piled.Count);
            if (found > 0)
                Assert.Contains("other/Disc and the player", piled[0].ToString());
        });

    /// <summary>
    /// Solid sheets over the window's halves, left first, as a panel and its stage lie over the street: together they
    /// hide it, though neither is a veil over the whole window.
    /// </summary>
    private static void Sheets(int count)
    {
        var canvas = TestCanvas.Create();
        var half = new Vector2(Screen.Width / 2, Screen.Height);
        for (var sheet = 0; sheet < count; sheet++)
            canvas.Child(half.X, half.Y, (sheet - 0.5f) * half.X).Add(new Image());
    }

    private static SceneObject Figure(string name)
    {
        var figure = Scene.Create(name);
        figure.Add(new SortingGroup());
        return figure;
    }

    private static SpriteRenderer Disc(SceneObject figure, float x)
    {
        var disc = figure.AddChild("Disc");
        disc.Transform.Position = new Vector3(x, 0, 0);
        return disc.Add(new SpriteRenderer { Sprite = new Sprite(Texture.White), Size = Vector2.One });
    }
}
