namespace Tobble.Engine;

/// <summary>Clips what is below it, and its hits, to its rect, rounded like a rounded image on the same object.</summary>
public sealed class Mask : CanvasComponent;
