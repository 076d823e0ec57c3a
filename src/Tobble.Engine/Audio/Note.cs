namespace Tobble.Engine;

/// <summary>One voice of a synthesised sound. Frequencies are in hertz, times in seconds.</summary>
public readonly record struct Note(Waveform Wave, float Frequency, float Duration, float Gain = 1)
{
    /// <summary>The frequency that the note has slid to at its end.</summary>
    public float? SlideTo { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How sharply the note dies away: 0 holds it, 1 is a straight line, more is a pluck.</summary>
    public float Decay { get; init; } = 2;

    public float? LowPass { get; init; }

    public float? LowPassTo { get; init; }

    public float? HighPass { get; init; }

    /// <summary>The swing as a share of the frequency, and its rate.</summary>
    public (float Depth, float Rate) Vibrato { get; init; }

    /// <summary>The share of the volume that is taken away, and its rate.</summary>
    public (float Depth, float Rate) Tremolo { get; init; }

    /// <summary>The frequency of a key of the piano, where 69 is the A of 440 hertz.</summary>
    public static float Key(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    public static Note Noise(float duration, float gain = 1) => new(Waveform.Noise, 0, duration, gain);
}
