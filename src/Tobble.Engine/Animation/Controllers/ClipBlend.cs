namespace Tobble.Engine;

/// <summary>Clips laid out along one or two parameters and played in step, each weighted by how near it lies.</summary>
[Shared]
public sealed class ClipBlend
{
    private readonly Vector2[] _places;

    public ClipBlend(string parameter, params (float At, AnimationClip Clip)[] clips)
        : this(parameter, null, [.. clips.Select(entry => (entry.At, 0f, entry.Clip))]) { }

    public ClipBlend(string? x, string? y, params (float X, float Y, AnimationClip Clip)[] clips)
    {
        (X, Y) = (x, y);
        Clips = [.. clips.Select(entry => entry.Clip)];
        _places = [.. clips.Select(entry => new Vector2(entry.X, entry.Y))];
    }

    internal string? X { get; }
    internal string? Y { get; }
    internal AnimationClip[] Clips { get; }

    internal static ClipBlend Of(AnimationClip? clip) => new(null, null, clip == null ? [] : [(0, 0, clip)]);

    /// <summary>Gradient bands: a clip's weight falls from 1 at its own place to 0 at each of the others.</summary>
    internal void Weigh(Vector2 point, Span<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < _places.Length; i++)
        {
            var weight = 1f;
            for (var j = 0; j < _places.Length; j++)
                if (_places[j] - _places[i] is var towards && !towards.IsZero())
                    weight = MathF.Min(weight, 1 - Vector2.Dot(point - _places[i], towards) / towards.LengthSquared());
            total += weights[i] = Maths.Clamp01(weight);
        }
        for (var i = 0; i < _places.Length; i++)
            weights[i] = total > 0 ? weights[i] / total : 1f / _places.Length;
    }
}
