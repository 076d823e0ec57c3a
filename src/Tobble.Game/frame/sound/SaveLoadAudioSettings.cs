/*
 * Writes and reads single records as files in one folder under the app's data folder. Save and
 * Load both catch access failures and log them, and Load treats invalid data the same way and
 * returns null. Other exceptions pass through to the caller.
 */
namespace Tobble;

/// <summary>The small file store behind the sound settings. A failure is logged and the game goes on.</summary>
public static class SaveLoadAudioSettings
{
    private const string _baseFolderName = "/SavedData/";
    private const string _defaultFolderName = "SoundManager";
    /// <summary>
    /// 64 &lt;&lt; 10 is 65,536, the length limit handed to Files.Read.
    /// </summary>
    private const int MaxLength = 64 << 10;

    /// <summary>
    /// The closing slash is needed, as the other methods append the bare file name.
    /// </summary>
    public static string DetermineSavePath() => App.DataFolder + _baseFolderName + _defaultFolderName + "/";

    public static void Save(object saveObject, string fileName)
    {
        try
        {
            Files.Replace(DetermineSavePath() + fileName, Nrbf.FromRecord(saveObject));
        }
        catch (Exception exception) when (Files.IsAccessFailure(exception))
        {
            Log.Error($"{fileName} could not be written: {exception.Message}");
        }
    }

    /// <summary>Null unless the file holds a record of exactly that type.</summary>
    public static object? Load(Type objectType, string fileName)
    {
        try
        {
            // Null from Files.Read is passed on, so a caller can't tell it from a failed load,
            // which differs only in the log.
            return Files.Read(DetermineSavePath() + fileName, MaxLength) is { } bytes
                ? Nrbf.ReadRecord(bytes, objectType)
                : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || Files.IsAccessFailure(exception))
        {
            Log.Error($"{fileName} could not be read: {exception.Message}");
            return null;
        }
    }

    public static void DeleteSave(string fileName)
    {
        if (File.Exists(DetermineSavePath() + fileName))
            File.Delete(DetermineSavePath() + fileName);
    }

    public static void DeleteSaveFolder()
    {
        if (Directory.Exists(DetermineSavePath()))
            DeleteDirectory(DetermineSavePath());
    }

    public static void DeleteDirectory(string target_dir)
    {
        // A read-only file can make the recursive delete fail, so attributes in all subfolders are
        // reset first.
        foreach (var file in Directory.GetFiles(target_dir, "*", SearchOption.AllDirectories))
            File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(target_dir, recursive: true);
    }
}
