/*
 * Turns a function of time into evenly spaced samples, which Sample reads by the share of the clip
 * that has passed, from 0 to 1.
 */
namespace Tobble.Engine;

/// <summary>A channel's values over a clip, sampled evenly in advance so that playing needs no search.</summary>
internal sealed class Track
{
    private const float SamplesPerSecond = 60;

    private readonly Vector4[] _samples;

    public Track(Channel channel, float length, Func<float, Vector4> valueAt)
    {
        var steps = Math.Max(1, Maths.CeilToInt(length * SamplesPerSecond));
        var samples = new Vector4[steps + 1];
        for (var i = 0; i <= steps; i++)
            samples[i] = valueAt(i == steps ? length : length * i / steps);
        Channel = channel;
        _samples = Array.TrueForAll(samples, sample => sample == samples[0]) ? [samples[0]] : samples;
    }

    public Channel Channel { get; }

    public Vector4 Sample(float share)
    {
        // With 31 samples, a share of 0.25 gives place 7.5, halfway between samples 7 and 8. A
        // constant track keeps one sample and returns it for any share.
        var place = share * (_samples.Length - 1);
        var index = (int)place;
        return index >= _samples.Length - 1
            ? _samples[^1]
            : Channel.Property.Mix(_samples[index], _samples[index + 1], place - index);
    }
}
