namespace Tobble.Engine;

/// <summary>Lets the graphics of the canvas on its object be hit. A nested canvas without one follows its parent.</summary>
public sealed class Raycaster : Component;
