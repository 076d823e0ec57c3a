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
            _voices.RemoveAll(static voice => voice.IsSilenced && voice.Gains == default);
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
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.IsSilenced)
                return true;
        return false;
    }

    private sealed class Voice
    {
        private readonly AudioClip _clip;
        private readonly int _take;
        private Vector2 _targetGains;
        private double _position;
        private float _speed;
        private bool _loops;

        public Voice(AudioSource source)
        {
            (Source, _clip, _take) = (source, source.Clip!, source.Take);
            _position = source.Time * AudioClip.SampleRate;
            Follow();
            Gains = _targetGains;

            // Synthesis may take longer than a frame, so neither the game nor the device waits for it.
            if (!_clip.IsRendered)
                ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, _clip, preferLocal: false);
        }

        public AudioSource Source { get; }

        public Vector2 Gains { get; private set; }

        public bool IsSilenced { get; private set; }

        public void Follow()
        {
            IsSilenced |= !Source.IsSounding || Source.Take != _take;
            _targetGains = IsSilenced ? default : Source.Gains();
            if (!IsSilenced)
                (_speed, _loops) = (MathF.Abs(Source.Pitch), Source.Loop);
        }

        /// <summary>Ramps to the new gains over the buffer, since a jump would click.</summary>
        public void AddTo(Span<float> buffer)
        {
            var from = Gains;
            Gains = _targetGains;
            if (!_clip.IsRendered)
                return;
            var samples = _clip.Samples;
            for (var i = 0; i < buffer.Length && (_loops || _position < samples.Length - 1); i += 2)
            {
                _position %= samples.Length;
                var index = (int)_position;
                var value = float.Lerp(
                    samples[index],
                    samples[(index + 1) % samples.Length],
                    (float)(_position - index)
                );
                var gains = Vector2.Lerp(from, Gains, (float)i / buffer.Length);
                buffer[i] += value * gains.X;
                buffer[i + 1] += value * gains.Y;
                _position += _speed;
            }
        }
    }
}
