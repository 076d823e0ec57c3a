namespace Tobble.Engine;

/// <summary>A graphic as a draw list holds it: the quads from the first up to the end.</summary>
internal readonly record struct DrawnGraphic(PlacedGraphic Placed, int FirstQuad, int EndQuad);
