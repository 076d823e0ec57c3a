namespace Tobble.Playtest;

/// <summary>
/// Hears the game through its own mixer after each frame, as the speakers do, into a file of the whole mix and, beside
/// it, one of the music alone and one of the effects alone.
/// </summary>
internal sealed class Recording : IDisposable
{
    private const int Channels = 2;

    private readonly string _path;
    private readonly (string Suffix, AudioOutput Output, List<float> Samples)[] _parts;

    private float[] _buffer = [];
    private double _owed;

    /// <param name="path">Of the whole mix, without ".wav".</param>
    /// <param name="stems">Whether the music and the effects are also written alone.</param>
    public Recording(string path, bool stems = true)
    {
        _path = path;
        _parts = stems
            ?
            [
                ("", new AudioOutput(), []),
                (".music", new AudioOutput(IsMusic), []),
                (".effects", new AudioOutput(source => !IsMusic(source)), []),
            ]
            : [("", new AudioOutput(), [])];
        Play.FramePlayed += Hear;
    }

    public float Seconds => _parts[0].Samples.Count / (float)(Channels * AudioClip.SampleRate);

    public void Dispose()
    {
        Play.FramePlayed -= Hear;
        foreach (var (suffix, _, samples) in _parts)
            Wave.Write(_path + suffix + ".wav", [.. samples], Channels);
    }

    private static bool IsMusic(AudioSource source) => source.Group == SoundMix.MusicTrack;

    private void Hear()
    {
        _owed += Play.FrameLength * AudioClip.SampleRate;
        var frames = (int)_owed;
        _owed -= frames;
        if (_buffer.Length != frames * Channels)
            _buffer = new float[frames * Channels];
        foreach (var (_, output, samples) in _parts)
        {
            output.Follow();
            output.Mix(_buffer);
            samples.AddRange(_buffer);
        }
    }
}
