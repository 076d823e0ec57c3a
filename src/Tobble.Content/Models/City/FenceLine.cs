namespace Tobble.Content;

/// <summary>A straight stretch of open border between a turf and the one before.</summary>
public readonly record struct FenceLine(Vector3 From, Vector3 To);
