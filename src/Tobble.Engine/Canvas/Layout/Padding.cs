/*
 * Gives the margins as vectors, so that layout code can read the leading margin or the sum by
 * axis.
 */
namespace Tobble.Engine;

/// <summary>The margins inside a rect.</summary>
public readonly record struct Padding(int Left, int Right, int Top, int Bottom)
{
    public Padding(int horizontal, int vertical)
        : this(horizontal, horizontal, vertical, vertical) { }

    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
