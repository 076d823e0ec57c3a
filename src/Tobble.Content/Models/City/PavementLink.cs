namespace Tobble.Content;

/// <summary>A way, in both directions, between two nodes of a <see cref="PavementGraph"/>.</summary>
public readonly record struct PavementLink(int From, int To, bool IsCrossing);
