namespace Tobble.Harness;

/// <summary>A scripted run did not go as it should.</summary>
public sealed class PlayException(string message) : Exception(message);
