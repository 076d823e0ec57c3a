/*
 * Passes each disk step on to the base class, but first compares the step's method name with the
 * one given, and throws an IOException on a match. The failing step thus fails at every call and,
 * except for a write, before it has touched the disk.
 */
namespace Tobble.Harness;

/// <summary>A disk on which one step fails, as on a full or failing one. A failed write leaves half of its bytes.</summary>
public sealed class FaultyDisk(string failingStep) : Disk
{
    public override void CreateFolder(string path)
    {
        FailAt(nameof(CreateFolder));
        base.CreateFolder(path);
    }

    public override FileStream Open(string path)
    {
        FailAt(nameof(Open));
        return base.Open(path);
    }

    public override FileStream Create(string path)
    {
        FailAt(nameof(Create));
        return base.Create(path);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        // Of 5 bytes, 2 go out before the check and 3 after it.
        base.Write(file, bytes[..(bytes.Length / 2)]);
        FailAt(nameof(Write));
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        FailAt(nameof(Flush));
        base.Flush(file);
    }

    public override void Move(string from, string to, bool overwrite)
    {
        FailAt(nameof(Move));
        base.Move(from, to, overwrite);
    }

    public override void Copy(string from, string to)
    {
        FailAt(nameof(Copy));
        base.Copy(from, to);
    }

    private void FailAt(string step)
    {
        // The match is exact, so a misspelt name makes nothing fail.
        if (step == failingStep)
            throw new IOException($"The disk failed to {step}.");
    }
}
