namespace Tobble.Engine;

/// <summary>
/// The buffer that a clip is composed in. Whatever rings past the end is cut off, or carried round to the start of a
/// clip that is meant to loop.
/// </summary>
public sealed class Synth(float length)
{
    private const float Rate = AudioClip.SampleRate;
    private const float ClickGuard = 0.004f;

    private readonly float[] _samples = new float[Math.Max(1, (int)(length * Rate))];
    private readonly Rng _noise = new(7);

    public bool Loops { get; set; }

    /// <summary>The level of the loudest sample of the finished clip.</summary>
    public float Peak { get; set; } = 0.8f;

    public Synth Play(float start, Note note)
    {
        var (first, count) = ((int)(start * Rate), (int)(note.Duration * Rate));
        float phase = 0,
            low = 0,
            lower = 0,
            rumble = 0;
        for (var i = 0; i < count && (Loops || first + i < _samples.Length); i++)
        {
            var (time, share) = (i / Rate, (float)i / count);
            var frequency = Slide(note.Frequency, note.SlideTo, share) * (1 + Swing(note.Vibrato, time));
            phase = (phase + frequency / Rate) % 1;
            var value = Oscillate(note.Wave, phase, frequency);
            if (note.LowPass is { } cutoff)
            {
                var opening = Opening(Slide(cutoff, note.LowPassTo, share));
                low += (value - low) * opening;
                value = lower += (low - lower) * opening;
            }
            if (note.HighPass is { } floor)
                value -= rumble += (value - rumble) * Opening(floor);
            _samples[(first + i) % _samples.Length] += value * Envelope(note, time, share);
        }
        return this;
    }

    public Synth Echo(float delay, float feedback)
    {
        var gap = (int)(delay * Rate);
        for (var i = gap; i < _samples.Length; i++)
            _samples[i] += _samples[i - gap] * feedback;
        return this;
    }

    /// <summary>Saturates what has been played so far, which makes it louder and dirtier.</summary>
    public Synth Drive(float amount)
    {
        foreach (ref var sample in _samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Darkens what has been played so far, as the filter of a note does, at 12 dB an octave.</summary>
    public Synth LowPass(float cutoff)
    {
        var opening = Opening(cutoff);
        float low = 0,
            lower = 0;
        foreach (ref var sample in _samples.AsSpan())
        {
            low += (sample - low) * opening;
            sample = lower += (low - lower) * opening;
        }
        return this;
    }

    internal float[] Finish()
    {
        var gain = Peak / MathF.Max(_samples.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= Loops ? gain : gain * MathF.Min(1, (_samples.Length - 1 - i) / (ClickGuard * Rate));
        return _samples;
    }

    private static float Envelope(in Note note, float time, float share) =>
        note.Gain
        * MathF.Min(1, time / MathF.Max(note.Attack, 1e-6f))
        * MathF.Min(1, (note.Duration - time) / ClickGuard)
        * MathF.Pow(1 - share, note.Decay)
        * (1 - (note.Tremolo.Depth + Swing(note.Tremolo, time)) / 2);

    private static float Slide(float from, float? to, float share) =>
        to is { } end ? from * MathF.Pow(end / from, share) : from;

    private static float Swing((float Depth, float Rate) swing, float time) =>
        swing.Depth == 0 ? 0 : swing.Depth * MathF.Sin(MathF.Tau * swing.Rate * time);

    private static float Opening(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);

    private float Oscillate(Waveform wave, float phase, float frequency) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Noise => _noise.Range(-1f, 1f),
            _ => Wavetables.Read(wave, phase, frequency),
        };
}
