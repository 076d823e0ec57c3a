using System.Threading;

namespace Tobble.Engine;

/// <summary>
/// One sound in the mix. The game's thread starts it for a source, follows the source and silences it; the device's
/// thread plays it. The two share only the changes that the game posts, in order, and the word that it is done, after
/// which the game may start it again for another source.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>How long a voice takes to fade in as it starts and out as it stops, in seconds.</summary>
    public const float FadeTime = 0.004f;

    private const float FadeStep = 1 / (FadeTime * AudioClip.SampleRate);

    /// <summary>Set by the game before the voice's first change, so the device reads it only after that.</summary>
    private AudioClip _clip = null!;

    private int _take;
    private Change _posted;
    private bool _hasPosted;
    private volatile bool _isDone;

    private double _position;
    private float _speed;
    private bool _loops;
    private bool _isStopping;
    private Vector2 _gains;
    private Vector2 _targetGains;

    /// <summary>Rises from 0 as the voice starts and falls back as it stops, a sample at a time.</summary>
    private float _fade;

    /// <summary>What the game asks of a voice: how loud, how fast and whether round and round, or that it stop.</summary>
    /// <param name="Start">Where in its clip the voice starts, in samples, should this be its first change.</param>
    public readonly record struct Change(
        AudioVoice Voice,
        Vector2 Gains,
        float Speed,
        bool Loops,
        bool IsSilenced,
        double Start
    );

    /// <summary>The game's: the source that the voice plays.</summary>
    public AudioSource Source { get; private set; } = null!;

    /// <summary>The game's: once its source is stopped or restarted, after which the voice only fades out.</summary>
    public bool IsSilenced { get; private set; }

    /// <summary>
    /// Set by the device once it has silenced the voice and let it go, faded out or past the end of its clip, and by
    /// the game for a voice that the device was never told of. It is not done while its source still plays, which
    /// would otherwise start a new voice.
    /// </summary>
    public bool IsDone => _isDone;

    /// <summary>The device's: whether it is among the voices that the device mixes.</summary>
    public bool IsMixing { get; private set; }

    /// <summary>
    /// The device's: silenced, and adding nothing more. A voice whose clip is still being made stays silent, and so
    /// is finished as soon as it is silenced.
    /// </summary>
    public bool IsFinished => _isStopping && (_fade == 0 || (_clip.IsRendered && IsAtEnd(_clip.Samples)));

    /// <summary>The game's: takes up a source, on a voice that is new or done.</summary>
    public AudioVoice Start(AudioSource source)
    {
        (Source, _clip, _take) = (source, source.Clip!, source.Take);
        (IsSilenced, _hasPosted, _isDone) = (false, false, false);

        // Synthesis may take longer than a frame, so neither the game nor the device waits for it. A clip that
        // cannot be made stays silent, and its failure is logged rather than ending the process from the pool.
        if (!_clip.IsRendered)
            ThreadPool.QueueUserWorkItem(static clip => Render(clip), _clip, preferLocal: false);
        return this;
    }

    /// <summary>The game's: lets go of the source and the clip of a voice that is done, until it is started again.</summary>
    public void Forget() => (Source, _clip) = (null!, null!);

    /// <summary>The game's.</summary>
    public void Follow() => IsSilenced |= !Source.IsSounding || Source.Take != _take;

    /// <summary>
    /// The game's: tells the device what has changed since the last post, if anything. A silenced voice keeps its
    /// gains and fades out on its own, so once its silence is posted it has nothing more to tell.
    /// </summary>
    /// <returns>False when the handover is full, and the change waits for the next frame.</returns>
    public bool Post(Handover<Change> changes)
    {
        if (_hasPosted && _posted.IsSilenced)
            return true;
        if (IsSilenced && !_hasPosted)
        {
            _isDone = true;
            return true;
        }
        var start = _hasPosted ? _posted.Start : Source.Time * AudioClip.SampleRate;
        var change = IsSilenced
            ? _posted with
            {
                IsSilenced = true,
            }
            : new Change(this, Source.Gains(), MathF.Abs(Source.Pitch), Source.Loop, false, start);
        if (_hasPosted && change == _posted)
            return true;
        if (!changes.TryPost(change))
            return false;
        (_posted, _hasPosted) = (change, true);
        return true;
    }

    /// <summary>The device's: takes a change that the game posted, the first of which starts the voice.</summary>
    public void Apply(in Change change)
    {
        if (!IsMixing)
            (IsMixing, _isStopping, _position, _gains, _fade) = (true, false, change.Start, change.Gains, 0);
        _isStopping |= change.IsSilenced;
        if (!change.IsSilenced)
            (_targetGains, _speed, _loops) = (change.Gains, change.Speed, change.Loops);
    }

    /// <summary>The device's: lets the voice go, after which the game may take it up again.</summary>
    public void Finish()
    {
        IsMixing = false;
        _isDone = true;
    }

    /// <summary>
    /// The device's: ramps to the new gains over the buffer, since a jump would click, and fades in or out over a few
    /// milliseconds, since a sound may start or be stopped anywhere in its wave.
    /// </summary>
    public void AddTo(Span<float> buffer)
    {
        var from = _gains;
        _gains = _targetGains;
        if (!_clip.IsRendered)
            return;
        var samples = _clip.Samples;
        var fadeTo = _isStopping ? 0f : 1f;
        for (var i = 0; i < buffer.Length && !IsAtEnd(samples) && (_fade > 0 || !_isStopping); i += 2)
        {
            _position %= samples.Length;
            var index = (int)_position;
            var value = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            _fade = fadeTo > _fade ? MathF.Min(fadeTo, _fade + FadeStep) : MathF.Max(fadeTo, _fade - FadeStep);
            var gains = Vector2.Lerp(from, _gains, (float)i / buffer.Length) * _fade;
            buffer[i] += value * gains.X;
            buffer[i + 1] += value * gains.Y;
            _position += _speed;
        }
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

    private bool IsAtEnd(ClipSamples samples) => !_loops && _position >= samples.Length - 1;
}
