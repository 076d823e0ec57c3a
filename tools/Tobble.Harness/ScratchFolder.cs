namespace Tobble.Harness;

/// <summary>A fresh temporary folder, which goes with all that is in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tobble-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
