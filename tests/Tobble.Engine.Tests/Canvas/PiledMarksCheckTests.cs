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
    public void TheMarksOfTwoFiguresPileWhereTheirSpritesShowOverEachOther(string place, int found) =>
        Sandbox.Run(() =>
        {
            TestWorld.Eye(10);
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
            Play.Frames(1);

            var piled = PiledMarksCheck.Run();
            Assert.Equal(found, piled.Count);
            if (found > 0)
                Assert.Contains("first/Disc", piled[0].ToString());
        });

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
