namespace Tobble;

/// <summary>A square of the grid that the ground is cut into.</summary>
public readonly record struct Chunk(int X, int Y)
{
    public static Chunk None => new(int.MaxValue, int.MaxValue);
}
