namespace Tobble.Engine;

/// <summary>
/// A mono sound of known length, synthesised on a spare processor as soon as it is made, where the host allows it, or
/// else when it is first heard. A long one, as a tune, may instead wait until it is asked to <see cref="Prepare"/>, so
/// that only what is about to be heard takes up memory.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44_100;

    private readonly Lazy<ClipSamples> _samples;
    private int _isPrepared;

    /// <param name="isMadeAhead">Whether to start synthesising it at once, rather than when it is prepared or heard.</param>
    public AudioClip(string name, float length, Action<Synth> compose, bool isMadeAhead = true)
    {
        (Name, Length) = (name, length);
        _samples = new Lazy<ClipSamples>(() =>
        {
            var synth = new Synth(length);
            compose(synth);
            return new ClipSamples(synth.Finish());
        });
        if (isMadeAhead)
            Prepare();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ClipSamples Samples => _samples.Value;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Starts synthesising it on a spare processor, where the host allows it, unless that has been done.</summary>
    public void Prepare()
    {
        if (Preparation.IsEnabled && Interlocked.Exchange(ref _isPrepared, 1) == 0)
            Preparation.Start(() => _ = _samples.Value);
    }
}
