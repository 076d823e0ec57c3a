namespace Tobble.Engine;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);
