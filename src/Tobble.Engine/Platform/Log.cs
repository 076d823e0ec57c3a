namespace Tobble.Engine;

/// <summary>The three-level log. Lines go to whoever listens: a file in play, a watchdog in tests and tools.</summary>
public static class Log
{
    /// <summary>
    /// Raised on whichever thread wrote the line: the game's, a spare processor's or the sound device's. A listener
    /// keeps its own state safe across them.
    /// </summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Refusal(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text, IsRefusal: true));

    public static void Exception(Exception exception, EngineObject? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");
}
