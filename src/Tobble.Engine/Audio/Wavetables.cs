namespace Tobble.Engine;

/// <summary>
/// Saw, square and triangle made of sines, one table for each octave, each with only the harmonics that stay under
/// half the sample rate at the top of its octave. A naive ramp or step has harmonics above that, which fold back as
/// tones that belong to no note.
/// </summary>
internal static class Wavetables
{
    private const int Size = 4096;
    private const float Lowest = 20;
    private const float Nyquist = AudioClip.SampleRate / 2f;

    private static readonly int Octaves = (int)MathF.Ceiling(MathF.Log2(Nyquist / Lowest));

    private static readonly Lazy<float[][]>[] Tables =
    [
        new(() => Build(Waveform.Triangle)),
        new(() => Build(Waveform.Square)),
        new(() => Build(Waveform.Saw)),
    ];

    /// <summary>The wave at a phase from 0 to 1, for a note of the given frequency.</summary>
    public static float Read(Waveform wave, float phase, float frequency)
    {
        var tables = Tables[wave - Waveform.Triangle].Value;
        // Blends an octave's table into the next one up across the octave, so that a slide or vibrato never jumps.
        var octave = Math.Clamp(MathF.Log2(MathF.Max(frequency, Lowest) / Lowest), 0, Octaves - 1);
        var below = (int)octave;
        var position = phase * Size;
        var index = (int)position;
        var share = position - index;
        var low = Lookup(tables[below], index, share);
        return below + 1 < Octaves ? float.Lerp(low, Lookup(tables[below + 1], index, share), octave - below) : low;
    }

    private static float Lookup(float[] table, int index, float share) =>
        float.Lerp(table[index], table[index + 1], share);

    /// <summary>The tables from the lowest octave up; the last entry of each repeats its first.</summary>
    private static float[][] Build(Waveform wave)
    {
        var tables = new float[Octaves][];
        var sum = new double[Size + 1];
        var harmonics = 0;
        // From the top octave down, each table adds the harmonics that fit below its own top.
        for (var octave = Octaves - 1; octave >= 0; octave--)
        {
            var top = Lowest * MathF.Pow(2, octave + 1);
            for (var harmonic = harmonics + 1; harmonic * top <= Nyquist || harmonic == 1; harmonic++)
            {
                var amplitude = Amplitude(wave, harmonic);
                if (amplitude != 0)
                    for (var i = 0; i <= Size; i++)
                        sum[i] += amplitude * Math.Sin(2 * Math.PI * harmonic * i / Size);
                harmonics = harmonic;
            }
            tables[octave] = [.. sum.Select(value => (float)value)];
        }
        return tables;
    }

    /// <summary>Of the sine series of each shape, scaled as the naive shape swings, from -1 to 1.</summary>
    private static double Amplitude(Waveform wave, int harmonic) =>
        wave switch
        {
            Waveform.Saw => -2 / (Math.PI * harmonic),
            _ when harmonic % 2 == 0 => 0,
            Waveform.Square => 4 / (Math.PI * harmonic),
            _ => (harmonic % 4 == 1 ? 8 : -8) / (Math.PI * Math.PI * harmonic * harmonic),
        };
}
