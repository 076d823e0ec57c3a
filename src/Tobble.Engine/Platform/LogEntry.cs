namespace Tobble.Engine;

/// <summary>One log line. A refusal is an error that the game reports by design, such as an ad that is not ready.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, bool IsRefusal = false);
