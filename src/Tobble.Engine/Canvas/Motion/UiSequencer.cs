/*
 * Keeps a playhead from 0 to 1 over a tween sequence that is composed on first use, and poses it
 * by seeking. Play and PlayBackwards set a direction, Tick turns the clock's time into progress
 * until an end is reached, and Finish clears the direction before it hands over the callback.
 */
namespace Tobble.Engine;

/// <summary>An authored sequence of tweens that can be played either way and set to any point.</summary>
public sealed class UiSequencer : Component
{
    [Transient]
    private TweenSequence? _sequence;

    [Transient]
    private int _direction;

    [Transient]
    private Action? _finished;

    /// <summary>Fills the sequence, when it is first needed.</summary>
    public Action<TweenSequence>? Compose { get; set; }

    public Clock Clock { get; set; } = Clock.Real;

    public bool Loops { get; set; }

    public bool PlayOnActivation { get; set; }

    public bool IsPlaying => _direction != 0;

    [field: Transient]
    public float Progress { get; private set; }

    private TweenSequence Sequence
    {
        get
        {
            if (_sequence is not null)
                return _sequence;
            _sequence = Tween.Sequence();
            _sequence.IsNested = true;
            Compose?.Invoke(_sequence);
            return _sequence;
        }
    }

    public void SetProgress(float progress)
    {
        Progress = Maths.Clamp01(progress);
        Sequence.Seek(Progress * Sequence.Duration);
    }

    /// <summary>Goes on from where it is, or starts again from its end.</summary>
    public void Play(Action? onFinished = null)
    {
        SetProgress(Progress < 1 ? Progress : 0);
        (_direction, _finished) = (1, onFinished);
    }

    /// <summary>
    /// Seeks nothing and does not rewind to the end: from a progress of 0 the next tick finishes at
    /// once.
    /// </summary>
    public void PlayBackwards(Action? onFinished = null) => (_direction, _finished) = (-1, onFinished);

    public void Pause() => _direction = 0;

    public void Complete()
    {
        SetProgress(1);
        Finish();
    }

    protected override void OnActivated()
    {
        if (!PlayOnActivation)
            return;
        Progress = 0;
        Play();
    }

    protected override void Tick()
    {
        if (!IsPlaying)
            return;
        // Dividing by the duration turns seconds into a share, so 0.5 s of a 2 s sequence adds
        // 0.25. The floor avoids a division by zero when nothing was composed.
        var next = Progress + _direction * Time.DeltaOn(Clock) / MathF.Max(Sequence.Duration, 1e-4f);
        SetProgress(next);
        if (_direction > 0 ? next < 1 : next > 0)
            return;
        // The unclamped value keeps the overshoot: 1.1 goes on from 0.1. Only forward play loops.
        if (Loops && _direction > 0)
            SetProgress(next % 1);
        else
            Finish();
    }

    private void Finish()
    {
        // Cleared before the call, so that a callback may start the sequence again without its new
        // state being wiped.
        var finished = _finished;
        (_direction, _finished) = (0, null);
        finished?.Invoke();
    }
}
