namespace Tobble.Engine;

/// <summary>An unchanging run of colours from 0 to 1, with keys of its own for alpha. Keys are in time order.</summary>
[Shared]
public sealed class Gradient((float Time, Color Color)[] colors, (float Time, float Alpha)[] alphas)
{
    private readonly (float Time, Vector4 Value)[] _colors =
    [
        .. colors.Select(key => (key.Time, key.Color.ToVector())),
    ];
    private readonly (float Time, Vector4 Value)[] _alphas =
    [
        .. alphas.Select(key => (key.Time, new Vector4(key.Alpha))),
    ];

    /// <summary>White all along.</summary>
    public Gradient()
        : this([], []) { }

    /// <summary>Evenly spaced colours, each with its own alpha.</summary>
    public static Gradient Of(params Color[] colors)
    {
        var keys = colors.Select((color, i) => (Time: i / MathF.Max(1, colors.Length - 1), Color: color)).ToArray();
        return new Gradient(keys, [.. keys.Select(key => (key.Time, key.Color.A))]);
    }

    public Color Evaluate(float time) => Color.FromVector(Sample(_colors, time)).WithAlpha(Sample(_alphas, time).W);

    /// <summary>The same keys, alpha keys included, with each colour changed.</summary>
    public Gradient Recolored(Func<Color, Color> change) =>
        new(
            [.. _colors.Select(key => (key.Time, change(Color.FromVector(key.Value))))],
            [.. _alphas.Select(key => (key.Time, key.Value.W))]
        );

    private static Vector4 Sample((float Time, Vector4 Value)[] keys, float time)
    {
        if (keys.Length == 0)
            return Vector4.One;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Vector4.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
                );
        return keys[^1].Value;
    }
}
