/*
 * Fills a texture through a callback that gives one colour everywhere.
 */
namespace Tobble;

/// <summary>Makes plain textures.</summary>
public static class TextureUtils
{
    public static Texture FromColor(Color color) => Texture.Of("Plain", 1, _ => color);
}
