namespace Tobble.Engine;

/// <summary>Asks for a picture of the next drawn frame. Without a window nobody answers.</summary>
public static class ScreenCapture
{
    private static RenderTexture? _wanted;

    public static bool IsTextureWanted => _wanted is not null;

    /// <summary>A texture that holds the picture from the next frame on. Destroy it when done.</summary>
    public static RenderTexture IntoTexture() => _wanted = new RenderTexture(Screen.Width, Screen.Height);

    /// <summary>For the renderer: the texture to copy this frame into, if any.</summary>
    public static RenderTexture? TakeTextureRequest()
    {
        var texture = _wanted;
        _wanted = null;
        return texture;
    }
}
