namespace Tobble.Engine;

/// <summary>
/// Turns the playing sources into stereo samples. The game's thread calls <see cref="Follow"/> after each frame and a
/// device's thread calls <see cref="Mix"/>. Neither waits for the other: the game posts what has changed to a handover
/// that the device takes from as it mixes, so a slow frame, or a game thread held in the middle of following its
/// sources, never makes the sound stutter, and the device allocates nothing.
/// </summary>
/// <param name="hears">Picks the sources that this output plays, for a recording of one part of the mix; all when absent.</param>
public sealed class AudioOutput(Predicate<AudioSource>? hears = null)
{
    /// <summary>The loudest that the mix reaches, between samples too: 1.4 dB under full scale.</summary>
    internal const float Ceiling = 0.85f;

    /// <summary>Far more than a fight holds at once. A source beyond them waits for a voice to be done.</summary>
    private const int MostVoices = 256;

    /// <summary>The game's voices, playing or fading out, and those that are done, for the next sources.</summary>
    private readonly List<AudioVoice> _voices = new(MostVoices);
    private readonly Stack<AudioVoice> _spare = new();

    /// <summary>Room for a few frames of changes to every voice, should the device fall behind.</summary>
    private readonly Handover<AudioVoice.Change> _changes = new(4 * MostVoices);

    /// <summary>The device's voices: never more than the game's, since the game lets one go only once it is done.</summary>
    private readonly AudioVoice[] _mixing = new AudioVoice[MostVoices];
    private int _mixed;

    /// <summary>Only the device's thread mixes, so only it touches the limiter.</summary>
    private readonly Limiter _limiter = new(Ceiling);

    /// <summary>How many voices the output holds, playing or fading out, as the game last saw them.</summary>
    internal int VoiceCount => _voices.Count;

    /// <summary>On the game's thread: starts a voice for each source that has begun, and passes on what has changed.</summary>
    public void Follow()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!voice.IsDone)
            {
                voice.Follow();
                continue;
            }
            _voices[i] = _voices[^1];
            _voices.RemoveAt(_voices.Count - 1);
            voice.Forget();
            _spare.Push(voice);
        }
        foreach (var source in AudioSource.Playing)
            if (_voices.Count < MostVoices && source.IsSounding && (hears?.Invoke(source) ?? true) && !HasVoice(source))
                _voices.Add((_spare.TryPop(out var spare) ? spare : new AudioVoice()).Start(source));
        foreach (var voice in _voices)
            if (!voice.Post(_changes))
                break;
    }

    /// <summary>On the device's thread: fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        while (_changes.TryTake(out var change))
        {
            if (!change.Voice.IsMixing)
                _mixing[_mixed++] = change.Voice;
            change.Voice.Apply(change);
        }
        for (var i = _mixed - 1; i >= 0; i--)
        {
            var voice = _mixing[i];
            voice.AddTo(buffer);
            if (!voice.IsFinished)
                continue;
            _mixing[i] = _mixing[--_mixed];
            _mixing[_mixed] = null!;
            voice.Finish();
        }
        _limiter.Process(buffer);
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.IsSilenced)
                return true;
        return false;
    }
}
