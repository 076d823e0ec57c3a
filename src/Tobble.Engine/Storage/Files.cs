namespace Tobble.Engine;

/// <summary>Whole-file reads and writes that never leave half a file behind.</summary>
public static class Files
{
    public static Disk Disk { get; set; } = new();

    /// <summary>Whether an exception is the system's doing, as opposed to that of a file's content.</summary>
    public static bool IsAccessFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Null if there is no such file. One that is too long is an <see cref="InvalidDataException"/>.</summary>
    public static byte[]? Read(string path, int maxLength)
    {
        try
        {
            using var file = Disk.Open(path);
            if (file.Length > maxLength)
                throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {maxLength} bytes.");
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whatever fails, and whenever the power goes, the path holds either its old bytes or the new ones.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        Disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = Disk.Create(draft))
        {
            Disk.Write(file, bytes);
            Disk.Flush(file);
        }
        Disk.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps a file's bytes beside it under a name that no earlier copy has, and returns that path.</summary>
    public static string SetAside(string path, bool keepOriginal)
    {
        var copy = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (keepOriginal)
            Disk.Copy(path, copy);
        else
            Disk.Move(path, copy, overwrite: false);
        return copy;
    }
}
