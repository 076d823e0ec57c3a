namespace Tobble.Engine;

/// <summary>
/// A clip's samples, kept in 16 bits each: half the memory of floats, which a minute of music makes worth having, with
/// a noise floor some 96 dB under full scale. They read as floats from -1 to 1.
/// </summary>
public readonly struct ClipSamples
{
    private const float FullScale = short.MaxValue;

    private readonly short[] _values;

    /// <summary>Rounds each to the nearest step; the synthesiser keeps its peaks within full scale.</summary>
    internal ClipSamples(ReadOnlySpan<float> samples)
    {
        _values = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            _values[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
    }

    public int Length => _values.Length;

    public float this[int index] => _values[index] / FullScale;

    public float[] ToArray()
    {
        var samples = new float[_values.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = this[i];
        return samples;
    }
}
