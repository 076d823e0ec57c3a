namespace Tobble.Engine;

/// <summary>The first touch of two colliders.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point);
