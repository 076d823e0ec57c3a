namespace Tobble.Engine;

/// <summary>A call, at a moment of a clip, of every method of that name on the animator's object.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);
