namespace Tobble.Engine;

/// <summary>
/// A mono sound of known length, synthesised on a spare processor as soon as it is made, where the host allows it, or
/// else when it is first heard.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float length, Action<Synth> compose)
    {
        (Name, Length) = (name, length);
        _samples = new Lazy<float[]>(() =>
        {
            var synth = new Synth(length);
            compose(synth);
            return synth.Finish();
        });
        Preparation.Start(() => _ = _samples.Value);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public float[] Samples => _samples.Value;

    public bool IsRendered => _samples.IsValueCreated;
}
