using System.Threading;

namespace Tobble.Engine;

/// <summary>
/// Turns the playing sources into stereo samples. The game's thread calls <see cref="Follow"/> after each frame and a
/// device's thread calls <see cref="Mix"/>, so a slow frame never makes the sound stutter.
/// </summary>
/// <param name="hears">Picks the sources that this output plays, for a recording of one part of the mix; all when absent.</param>
public sealed class AudioOutput(Predicate<AudioSource>? hears = null)
{
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    public void Follow()
    {
        lock (_gate)
        {
            _voices.RemoveAll(static voice => voice.IsFinished);
            foreach (var voice in _voices)
                voice.Follow();
            foreach (var source in AudioSource.Playing)
                if (source.IsSounding && (hears?.Invoke(source) ?? true) && !HasVoice(source))
                    _voices.Add(new Voice(source));
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(buffer);
        }
        _limiter.Process(buffer);
    }

    /// <summary>The loudest that the mix reaches, between samples too: 1.4 dB under full scale.</summary>
    internal const float Ceiling = 0.85f;

    /// <summary>Only the device's thread mixes, so only it touches the limiter.</summary>
    private readonly Limiter _limiter = new(Ceiling);

    /// <summary>How many voices the output holds, playing or fading out.</summary>
    internal int VoiceCount
    {
        get
        {
            lock (_gate)
                return _voices.Count;
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.IsSilenced)
                return true;
        return false;
    }

    /// <summary>How long a voice takes to fade in as it starts and out as it stops, in seconds.</summary>
    internal const float FadeTime = 0.004f;

    private sealed class Voice
    {
        private readonly AudioClip _clip;
        private readonly int _take;
        private Vector2 _targetGains;
        private double _position;
        private float _speed;
        private bool _loops;

        /// <summary>Rises from 0 as the voice starts and falls back as it stops, a sample at a time.</summary>
        private float _fade;

        public Voice(AudioSource source)
        {
            (Source, _clip, _take) = (source, source.Clip!, source.Take);
            _position = source.Time * AudioClip.SampleRate;
            Follow();
            Gains = _targetGains;

            // Synthesis may take longer than a frame, so neither the game nor the device waits for it. A clip that
            // cannot be made stays silent, and its failure is logged rather than ending the process from the pool.
            if (!_clip.IsRendered)
                ThreadPool.QueueUserWorkItem(static clip => Render(clip), _clip, preferLocal: false);
        }

        private static void Render(AudioClip clip)
        {
            try
            {
                _ = clip.Samples;
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        public AudioSource Source { get; }

        public Vector2 Gains { get; private set; }

        public bool IsSilenced { get; private set; }

        /// <summary>
        /// Once its source is stopped or restarted, when it has faded out or ran to the end of its clip, where it
        /// stopped adding anything. It is kept while its source still plays, which would otherwise start a new voice.
        /// </summary>
        public bool IsFinished => IsSilenced && (_fade == 0 || (_clip.IsRendered && IsAtEnd(_clip.Samples)));

        public void Follow()
        {
            // A silenced voice keeps its gains and fades out on its own.
            IsSilenced |= !Source.IsSounding || Source.Take != _take;
            if (!IsSilenced)
                (_targetGains, _speed, _loops) = (Source.Gains(), MathF.Abs(Source.Pitch), Source.Loop);
        }

        /// <summary>
        /// Ramps to the new gains over the buffer, since a jump would click, and fades in or out over a few
        /// milliseconds, since a sound may start or be stopped anywhere in its wave.
        /// </summary>
        public void AddTo(Span<float> buffer)
        {
            var from = Gains;
            Gains = _targetGains;
            if (!_clip.IsRendered)
                return;
            var samples = _clip.Samples;
            var (fadeTo, step) = (IsSilenced ? 0f : 1f, 1 / (FadeTime * AudioClip.SampleRate));
            for (var i = 0; i < buffer.Length && !IsAtEnd(samples) && (_fade > 0 || !IsSilenced); i += 2)
            {
                _position %= samples.Length;
                var index = (int)_position;
                var value = float.Lerp(
                    samples[index],
                    samples[(index + 1) % samples.Length],
                    (float)(_position - index)
                );
                _fade = fadeTo > _fade ? MathF.Min(fadeTo, _fade + step) : MathF.Max(fadeTo, _fade - step);
                var gains = Vector2.Lerp(from, Gains, (float)i / buffer.Length) * _fade;
                buffer[i] += value * gains.X;
                buffer[i + 1] += value * gains.Y;
                _position += _speed;
            }
        }

        private bool IsAtEnd(ClipSamples samples) => !_loops && _position >= samples.Length - 1;
    }
}
