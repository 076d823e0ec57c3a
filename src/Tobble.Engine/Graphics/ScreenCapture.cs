namespace Tobble.Engine;

/// <summary>Asks for a picture of the next drawn frame. Without a window nobody answers.</summary>
public static class ScreenCapture
{
    private static string? _wanted;
    private static RenderTexture? _wantedTexture;

    /// <summary>A relative path is taken from the data folder.</summary>
    public static void Save(string path) => _wanted = Path.Combine(App.DataFolder, path);

    /// <summary>For the host: the file to write this frame to, if any.</summary>
    public static string? TakeRequest()
    {
        var path = _wanted;
        _wanted = null;
        return path;
    }

    /// <summary>A texture that holds the picture from the next frame on. Destroy it when done.</summary>
    public static RenderTexture IntoTexture() => _wantedTexture = new RenderTexture(Screen.Width, Screen.Height);

    /// <summary>For the renderer: the texture to copy this frame into, if any.</summary>
    public static RenderTexture? TakeTextureRequest()
    {
        var texture = _wantedTexture;
        _wantedTexture = null;
        return texture;
    }
}
