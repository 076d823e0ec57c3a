namespace Tobble.Engine;

/// <summary>Asks for a picture of the next drawn frame. Without a window nobody answers.</summary>
public static class ScreenCapture
{
    private static string? _wanted;

    /// <summary>A relative path is taken from the data folder.</summary>
    public static void Save(string path) => _wanted = Path.Combine(App.DataFolder, path);

    /// <summary>For the host: the file to write this frame to, if any.</summary>
    public static string? TakeRequest()
    {
        var path = _wanted;
        _wanted = null;
        return path;
    }
}
