namespace Tobble.Engine;

/// <summary>
/// Makes each child of it on a world canvas a part that gives way on its own, rather than as one with the rest of the
/// child of the canvas's root that they lie in: lines that are read apart, as the name and the count painted on a yard,
/// so that a mark that comes near one takes that one alone, with whatever lies below it, as the name with its pin.
/// </summary>
public sealed class GivesWayApart : Component;
