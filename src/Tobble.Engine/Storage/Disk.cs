namespace Tobble.Engine;

/// <summary>The single steps of file access, which a test can override to make each of them fail.</summary>
public class Disk
{
    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Open(string path) => File.OpenRead(path);

    public virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: false);
}
