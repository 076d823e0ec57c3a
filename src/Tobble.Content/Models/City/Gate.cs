namespace Tobble.Content;

/// <summary>Where a street enters a turf from the one before. The yaw points into the turf.</summary>
public readonly record struct Gate(Vector3 Position, float Yaw, float Width);
