using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>Writes the log to the data folder. A full file becomes the previous one, so two files bound its size.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly long _capacity;
    private StreamWriter? _writer;

    public LogFile(string folder, long capacity = 1 << 20)
    {
        (_path, _capacity) = (Path.Combine(folder, "game.log"), capacity);
        StartFile();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _writer?.Dispose();
    }

    private void StartFile()
    {
        _writer?.Dispose();
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
        _writer = new StreamWriter(_path) { AutoFlush = true };
        _writer.WriteLine(
            $"{App.ProductName} {App.Version} on {RuntimeInformation.OSDescription} "
                + $"({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}"
        );
    }

    private void Write(LogEntry entry)
    {
        using var turn = _gate.EnterScope();
        try
        {
            if (_writer!.BaseStream.Position >= _capacity)
                StartFile();
            _writer.WriteLine(FormattableString.Invariant($"{Time.Real, 9:F2} {entry.Level, -7} {entry.Text}"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must cost the player the log, not the game.
            Log.Written -= Write;
            _writer = null;
        }
    }
}
