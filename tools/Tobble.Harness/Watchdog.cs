namespace Tobble.Harness;

/// <summary>
/// Listens to the log during a scripted run, in which an error that nobody expected is a failure. Lines come from any
/// thread, so every list is read and written under one lock.
/// </summary>
public static class Watchdog
{
    private static readonly Lock Gate = new();
    private static readonly List<LogEntry> Heard = [];
    private static readonly List<string> Expected = [];
    private static readonly List<string> Unexpected = [];

    /// <summary>What has been logged so far, as it stood when asked.</summary>
    public static IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (Gate)
                return [.. Heard];
        }
    }

    /// <summary>How many errors the game has logged by design.</summary>
    public static int Refusals
    {
        get
        {
            lock (Gate)
                return Heard.Count(entry => entry.IsRefusal);
        }
    }

    public static string Tail
    {
        get
        {
            lock (Gate)
                return string.Join('\n', Heard.TakeLast(12).Select(entry => $"  {entry.Level}: {entry.Text}"));
        }
    }

    public static void Start() => Log.Written += Hear;

    /// <summary>Fails on unexpected errors, and on expected ones that never came.</summary>
    public static void Verify()
    {
        ThrowIfAlarmed();
        lock (Gate)
        {
            if (Expected.Count > 0)
                throw new PlayException($"No error was logged with: {string.Join(", ", Expected)}");
        }
    }

    public static void ThrowIfAlarmed()
    {
        string errors;
        lock (Gate)
        {
            if (Unexpected.Count == 0)
                return;
            errors = string.Join("\n\n", Unexpected.Distinct().Take(5));
            Unexpected.Clear();
        }
        throw new PlayException($"Unexpected error at {Time.Real:F2} s:\n{errors}");
    }

    internal static void Expect(string text)
    {
        lock (Gate)
            Expected.Add(text);
    }

    private static void Hear(LogEntry entry)
    {
        lock (Gate)
        {
            Heard.Add(entry);
            if (entry.Level != LogLevel.Error)
                return;
            var expectation = Expected.FindIndex(entry.Text.Contains);
            if (expectation >= 0)
                Expected.RemoveAt(expectation);
            else if (!entry.IsRefusal)
                Unexpected.Add(entry.Text);
        }
    }
}
