/*
 * Checks the lending of pixels by a painted Texture and by an AlphaTexture. Pixels are borrowed
 * with LendPixels, read, and handed back with ReturnPixels; a borrowed array is read only up to
 * width times height.
 */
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
            // This scribble must not outlive the loan: the next round expects 0 here again.
            lent[0] = 9;
            texture.ReturnPixels(lent);
        }
        Assert.Equal(2, painted);

        // Reading Pixels causes the third and last painting; from then on this very array is lent.
        texture.Pixels[0] = 5;
        texture.Apply();
        var kept = texture.LendPixels();
        Assert.Same(texture.Pixels, kept);
        texture.ReturnPixels(kept);
        Assert.Equal([5u, 0, 0, 0, 7, 0], texture.Pixels);
        Assert.Equal(3, painted);
    }

    [Fact]
    public void AnAlphaTextureLendsWhitePixelsOfItsAlphasAsTheyAreWhenLent()
    {
        var texture = new AlphaTexture(2, 1);
        texture.Alphas[1] = 0x80;
        Assert.Equal([0x00FFFFFFu, 0x80FFFFFF], Lent(texture));

        texture.Alphas[0] = 0xFF;
        texture.Apply();
        Assert.Equal([0xFFFFFFFFu, 0x80FFFFFF], Lent(texture));
    }

    private static uint[] Lent(Texture texture)
    {
        var lent = texture.LendPixels();
        // The copy is taken before the array goes back, so the result doesn't depend on it
        // afterwards.
        var copy = lent.AsSpan(0, texture.Width * texture.Height).ToArray();
        texture.ReturnPixels(lent);
        return copy;
    }
}
