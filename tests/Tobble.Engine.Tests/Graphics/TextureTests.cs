namespace Tobble.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void LentPixelsArePaintedWholeEachTimeAndEditsThatWereKeptAreLentFromThen()
    {
        var painted = 0;
        var texture = new Texture(
            3,
            2,
            pixels =>
            {
                painted++;
                pixels[4] = 7;
            }
        );

        for (var time = 0; time < 2; time++)
        {
            var lent = texture.LendPixels();
            Assert.Equal([0u, 0, 0, 0, 7, 0], lent.AsSpan(0, 6).ToArray());
            lent[0] = 9;
            texture.ReturnPixels(lent);
        }
        Assert.Equal(2, painted);

        texture.Pixels[0] = 5;
        texture.Apply();
        var kept = texture.LendPixels();
        Assert.Same(texture.Pixels, kept);
        texture.ReturnPixels(kept);
        Assert.Equal([5u, 0, 0, 0, 7, 0], texture.Pixels);
        Assert.Equal(3, painted);
    }
}
