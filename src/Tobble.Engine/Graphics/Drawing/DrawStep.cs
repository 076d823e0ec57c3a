namespace Tobble.Engine;

/// <summary>A place in the order of drawing, held by the mesh or the quad run of that index.</summary>
public readonly record struct DrawStep(int Order, float Depth, int Sequence, bool IsMesh, int Index)
    : IComparable<DrawStep>
{
    public int CompareTo(DrawStep other) =>
        (Order, Depth, Sequence).CompareTo((other.Order, other.Depth, other.Sequence));
}
