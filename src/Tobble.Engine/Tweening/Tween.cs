namespace Tobble.Engine;

/// <summary>
/// A change spread over time. It plays from its creation, on inactive objects and across scenes too, and ends quietly
/// when its target is destroyed. A handle stays safe to use after the end.
/// </summary>
[Transient]
public abstract partial class Tween
{
    private float _elapsed;
    private int _loop;
    private bool _hasStarted;

    /// <summary>Whether it is among those that the frame advances, which a tween played again may already be.</summary>
    private bool _isListed;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        Enlist();
    }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once killed, which completing does too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? EaseCurve { get; set; }

    internal float Amplitude { get; set; } = Easing.DefaultAmplitude;

    internal float Period { get; set; }

    internal float StartDelay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal Clock Clock { get; set; }

    internal bool IsNested { get; set; }

    internal object? Target { get; set; }

    internal object? Id { get; set; }

    internal EngineObject? Owner { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? StepCompleted { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>With the delay and every loop; an endless tween counts as one loop.</summary>
    internal float TotalDuration => StartDelay + Duration * Math.Max(Loops, 1);

    /// <summary>Jumps to the end and calls back. An endless tween has no end, and is left as it is.</summary>
    public void Complete()
    {
        if (Loops >= 0 && !IsComplete)
            Seek(_elapsed = float.MaxValue);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        Killed.RaiseSafely();
    }

    /// <inheritdoc cref="Replay"/>
    public Tween PlayAgain()
    {
        Replay();
        return this;
    }

    /// <summary>
    /// Starts over, from the delay, with the settings it has, as a new tween would where this one is killed. A tween
    /// that is played again and again, as a bar follows a value that changes every frame, makes no garbage.
    /// </summary>
    private protected void Replay()
    {
        if (IsNested)
            throw new InvalidOperationException("A tween in a sequence is played by its sequence.");
        Kill();
        (_elapsed, _loop, _hasStarted, IsComplete, IsActive) = (0, 0, false, false, true);
        Enlist();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at an eased progress, which is beyond 1 in the later of incremental loops.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Shows the start again, ready for another pass.</summary>
    private protected virtual void ApplyStart() => Apply(Shape(0));

    internal void Reset()
    {
        if (!IsActive || IsOrphan)
            return;
        (_elapsed, _loop, IsComplete) = (0, 0, false);
        if (_hasStarted)
            ApplyStart();
    }

    /// <summary>Moves to a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        if (IsOrphan)
            IsActive = false;
        if (!IsActive)
            return;
        try
        {
            SeekUnguarded(time);
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Exception(exception, Target as EngineObject);
        }
    }

    private bool IsOrphan => Owner is { IsDestroyed: true };

    private void SeekUnguarded(float time)
    {
        var isAtEnd = time >= TotalDuration - 1e-5f && (Loops >= 0 || Duration == 0);
        if (!isAtEnd && time < StartDelay && !_hasStarted)
            return;
        if (isAtEnd && IsComplete)
            return;
        IsComplete = false;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Begin();
            Started.RaiseSafely();
        }

        var cycles = Duration > 0 ? MathF.Max(0, time - StartDelay) / Duration : 0;
        var loop = isAtEnd ? Math.Max(Loops, 1) - 1 : (int)cycles;
        while (IsActive && _loop < loop)
            FinishLoop();
        if (!IsActive)
            return;
        _loop = loop;
        Show(isAtEnd ? 1 : cycles - loop);
        Updated.RaiseSafely();
        if (isAtEnd && IsActive && !IsComplete)
            Finish();
    }

    private void FinishLoop()
    {
        Show(1);
        _loop++;
        StepCompleted.RaiseSafely();
        if (IsActive && LoopKind == LoopKind.Restart)
            ApplyStart();
    }

    private void Finish()
    {
        IsComplete = true;
        if (!IsNested)
            IsActive = false;
        StepCompleted.RaiseSafely();
        Completed.RaiseSafely();
        if (!IsNested)
            Killed.RaiseSafely();
    }

    private void Show(float share)
    {
        var isReturning = LoopKind == LoopKind.Yoyo && _loop % 2 == 1;
        Apply(Shape(isReturning ? 1 - share : share) + (LoopKind == LoopKind.Incremental ? _loop : 0));
    }

    private float Shape(float share) =>
        EaseCurve is { Keys.Count: > 0 } curve
            ? curve.Evaluate(share * curve.Keys[^1].Time)
            : Ease.Evaluate(share, Amplitude, Period);
}
