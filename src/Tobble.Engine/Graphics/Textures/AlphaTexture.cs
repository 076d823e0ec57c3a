namespace Tobble.Engine;

/// <summary>
/// White at an opacity of its own in each texel, kept at a byte a texel, top row first, where the pixels of a
/// <see cref="Texture"/> would take four. Its copy on the graphics card has the one channel too, in red, so only a
/// shader that knows reads it. <see cref="Texture.LendPixels"/> gives the white pixels that it stands for.
/// </summary>
public sealed class AlphaTexture : Texture
{
    public AlphaTexture(int width, int height)
        : this(width, height, new byte[width * height]) { }

    private AlphaTexture(int width, int height, byte[] alphas)
        : base(width, height, pixels => Whiten(alphas, pixels)) => Alphas = alphas;

    /// <summary>Changes show after <see cref="Texture.Apply"/>.</summary>
    public byte[] Alphas { get; }

    private static void Whiten(byte[] alphas, uint[] pixels)
    {
        for (var i = 0; i < alphas.Length; i++)
            pixels[i] = 0xFFFFFFu | (uint)alphas[i] << 24;
    }
}
