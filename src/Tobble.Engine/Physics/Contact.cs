namespace Tobble.Engine;

/// <summary>The first touch of two colliders, as one side sees it.</summary>
/// <param name="Other">The object of the other collider's body, or its own if it has none.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">Of the other side, as it came in.</param>
public readonly record struct Contact(
    SceneObject Other,
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
);
