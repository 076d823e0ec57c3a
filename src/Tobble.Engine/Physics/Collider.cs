namespace Tobble.Engine;

/// <summary>A shape that bodies bump into, or a trigger volume.</summary>
public abstract class Collider : Component;
