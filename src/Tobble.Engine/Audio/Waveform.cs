namespace Tobble.Engine;

/// <summary>The raw shape of a <see cref="Note"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
