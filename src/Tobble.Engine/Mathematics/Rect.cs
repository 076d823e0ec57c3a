namespace Tobble.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(XMax, YMax);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public readonly Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest that holds both.</summary>
    public readonly Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Where the two overlap; nothing where they do not.</summary>
    public readonly Rect Intersection(Rect other) =>
        FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) is { Width: > 0, Height: > 0 } both
            ? both
            : default;

    /// <summary>How far apart they are along the axis on which they are furthest apart; nothing where they meet.</summary>
    public readonly float GapTo(Rect other) =>
        MathF.Max(MathF.Max(MathF.Max(other.X - XMax, X - other.XMax), MathF.Max(other.Y - YMax, Y - other.YMax)), 0);
}
