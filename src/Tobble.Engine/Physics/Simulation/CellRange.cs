namespace Tobble.Engine;

/// <summary>A rectangle of the cells of a grid on the ground.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
{
    public int Count => Width * Depth;
}
