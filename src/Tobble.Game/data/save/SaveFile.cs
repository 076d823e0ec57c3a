namespace Tobble;

/// <summary>The file behind the save data. Whatever goes wrong, bytes that could not be read are never destroyed.</summary>
internal sealed class SaveFile(string path)
{
    private const int MaxLength = 64 << 20;

    /// <summary>Files that may hold the only copy of the progress, and are not written in this run.</summary>
    private static readonly HashSet<string> Protected = [];

    public bool Exists => Path.Exists(path);

    public string? Read()
    {
        try
        {
            return Files.Read(path, MaxLength) is { } bytes ? Nrbf.ReadString(bytes) : null;
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The save file is damaged: {exception.Message}");
            SetAside(keepOriginal: false);
        }
        catch (Exception exception) when (Files.IsAccessFailure(exception))
        {
            Protect(exception);
        }
        return null;
    }

    public bool TryWrite(string json)
    {
        if (Protected.Contains(path))
        {
            Log.Warning("Progress is not saved, because that would replace a save file that could not be read.");
            return false;
        }

        Files.Replace(path, Nrbf.FromString(json));
        return true;
    }

    public void KeepCopy() => SetAside(keepOriginal: true);

    private void SetAside(bool keepOriginal)
    {
        try
        {
            Log.Warning($"The damaged save is kept as {Files.SetAside(path, keepOriginal)}.");
        }
        catch (Exception exception) when (Files.IsAccessFailure(exception))
        {
            Protect(exception);
        }
    }

    private void Protect(Exception cause)
    {
        Log.Error($"The save file is out of reach and will be left alone: {cause.Message}");
        Protected.Add(path);
    }
}
