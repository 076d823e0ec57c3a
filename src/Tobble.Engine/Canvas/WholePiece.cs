namespace Tobble.Engine;

/// <summary>
/// Marks a piece of a screen that is meant to be seen whole, as a button, a card, a ribbon or an emblem is: the
/// window's edge may not cut it. A piece that hangs on another, as a ribbon does on the sheet that it heads, names that
/// one, and must touch it. It does nothing itself; the checks of a screen read it.
/// </summary>
public sealed class WholePiece : CanvasComponent
{
    /// <summary>What the piece hangs on, whose rect its own must touch or overlap.</summary>
    public RectTransform? RestsOn { get; set; }

    /// <summary>
    /// Whether the piece is on its way across the window's edge, coming in or going out, as a flying offer is: the edge
    /// may cut it for that while. Its mover sets this only while a move that starts or ends beyond the window runs, so a
    /// piece that stops across the edge is cut again.
    /// </summary>
    public bool IsPassing { get; set; }
}
