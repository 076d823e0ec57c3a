namespace Tobble.Engine;

/// <summary>How the particles of a <see cref="UiEmitter"/> look and move, in canvas units. Pairs are random ranges.</summary>
[Shared]
public sealed record UiFlight
{
    public (float Min, float Max) Size { get; init; } = (70, 90);

    public (float Min, float Max) Speed { get; init; } = (300, 900);

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Rotation { get; init; }

    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box about the origin that particles start in.</summary>
    public Vector2 Area { get; init; }

    public float Drag { get; init; } = 4;

    public float Gravity { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Through((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0.7f));

    public Curve AlphaOverLife { get; init; } = Curve.Constant(1);

    /// <summary>How far a particle has been drawn to the target.</summary>
    public Curve Pull { get; init; } = new(new CurveKey(0.3f, 0), new CurveKey(1, 1, 3));
}
