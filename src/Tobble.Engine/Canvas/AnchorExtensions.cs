namespace Tobble.Engine;

/// <summary>Anchors as numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>From (0, 0), the lower left, to (1, 1).</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
