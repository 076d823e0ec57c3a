namespace Tobble.Engine;

/// <summary>Plays a clip on real time. It keeps time whether or not there is a device to hear it on.</summary>
public sealed class AudioSource : Component
{
    [Transient]
    private float _delay;

    [Transient]
    private bool _isPaused;

    public AudioClip? Clip { get; set; }

    public AudioGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Linear;
    public AudioHints Hints { get; set; }
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnActivation { get; set; }

    /// <summary>Seconds into the clip.</summary>
    [field: Transient]
    public float Time { get; set; }

    /// <summary>True during a delay, too.</summary>
    [field: Transient]
    public bool IsPlaying { get; private set; }

    internal static List<AudioSource> Playing { get; } = [];

    /// <summary>Counts the starts, so that a device can tell a restart from a sound that goes on.</summary>
    [field: Transient]
    internal int Take { get; private set; }

    internal bool IsSounding => IsPlaying && _delay <= 0 && Clip != null;

    /// <summary>Starts from the beginning, or goes on if paused.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        if (Clip == null || !IsActiveAndEnabled)
            return;
        if (!_isPaused)
            (Time, _delay) = (0, seconds);
        if (!IsPlaying)
            Playing.Add(this);
        (IsPlaying, _isPaused) = (true, false);
        Take++;
    }

    public void Pause()
    {
        _isPaused |= IsPlaying;
        IsPlaying = false;
        Playing.Remove(this);
    }

    public void Stop()
    {
        Pause();
        (Time, _isPaused) = (0, false);
    }

    /// <summary>The gain of the left and of the right channel.</summary>
    internal Vector2 Gains()
    {
        var gain = Mute ? 0 : Maths.Clamp01(Volume) * (Group?.Gain ?? 1);
        var pan = Pan;
        if (SpatialBlend > 0 && AudioListener.Current is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            gain *= 1 - SpatialBlend * LossAt(offset.Length());
            pan += SpatialBlend * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(MaxDistance, 1);
        }
        return new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan)) * gain;
    }

    internal static void AdvanceAll(float delta)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Advance(delta);
    }

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private float LossAt(float distance) =>
        Rolloff == AudioRolloff.Linear
            ? Maths.InverseLerp(MinDistance, MaxDistance, distance)
            : 1 - Maths.Clamp01(MinDistance / Maths.Clamp(distance, 1e-3f, MaxDistance));

    private void Advance(float delta)
    {
        if (_delay > 0)
        {
            _delay -= delta;
            return;
        }
        Time += delta * MathF.Abs(Pitch);
        if (Clip == null || (Time >= Clip.Length && !Loop))
            Stop();
        else
            Time = Maths.Repeat(Time, Clip.Length);
    }
}
