/*
 * Swaps the disk behind Files for one that fails at a chosen step, then for a working one, and
 * checks with plain File calls what was left behind. The second test covers the read limit and the
 * copies set aside. Both use one path under the data folder, inside a sandbox.
 */
namespace Tobble.Engine.Tests;

/// <summary>Reads and writes on a disk that may fail at any step.</summary>
public class FilesTests
{
    private static string FilePath => Path.Combine(App.DataFolder, "folder", "file");

    [Theory]
    [InlineData(nameof(Disk.CreateFolder))]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Move))]
    public void AFailureAtAnyStepOfAWriteLeavesTheOldFileAndTheNextWriteWorks(string step) =>
        Sandbox.Run(() =>
        {
            Files.Replace(FilePath, "old bytes"u8);

            Files.Disk = new FaultyDisk(step);
            Assert.Throws<IOException>(() => Files.Replace(FilePath, "bytes that never arrive"u8));
            Assert.Equal("old bytes", File.ReadAllText(FilePath));

            // Whatever the failed attempt left on disk must not block this write.
            Files.Disk = new Disk();
            Files.Replace(FilePath, "new"u8);
            Assert.Equal("new", File.ReadAllText(FilePath));
        });

    [Fact]
    public void AMissingFileIsNoneAnOversizedOneIsRefusedAndCopiesNeverReplaceEachOther() =>
        Sandbox.Run(() =>
        {
            Assert.Null(Files.Read(FilePath, 10));

            Files.Replace(FilePath, "first"u8);
            // "first" is five bytes, one over the limit of 4.
            Assert.Throws<InvalidDataException>(() => Files.Read(FilePath, 4));
            // Keeping the original leaves it in place for "second" to replace; the later call
            // takes the file away, and must pick another name for its copy.
            var first = Files.SetAside(FilePath, keepOriginal: true);
            Files.Replace(FilePath, "second"u8);
            var second = Files.SetAside(FilePath, keepOriginal: false);

            Assert.Equal(["first", "second"], [File.ReadAllText(first), File.ReadAllText(second)]);
            Assert.False(File.Exists(FilePath));
        });
}
