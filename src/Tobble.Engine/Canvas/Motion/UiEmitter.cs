namespace Tobble.Engine;

/// <summary>
/// Particles inside a canvas, on real time. Its events come whatever happens to its origin, its target or its canvas,
/// since money hangs on them. When the last particle has gone it deactivates its object.
/// </summary>
public sealed partial class UiEmitter : Graphic
{
    private static readonly List<UiEmitter> Running = [];

    [Transient]
    private readonly List<Particle> _particles = [];

    [Transient]
    private float _time;

    [Transient]
    private float _owed;

    [Transient]
    private int _nextBurst;

    [Transient]
    private bool _isEmitting;

    [Transient]
    private Vector2 _start;

    public UiEmitter() => TakesHits = false;

    /// <summary>Raised while the particle still counts in <see cref="ParticleCount"/>.</summary>
    public event Action? ParticleFinished;

    public event Action? LastParticleFinished;

    public Sprite? Sprite { get; set; }

    /// <summary>An emitter that never plays, whose sprite and colour are drawn beneath each particle of this one.</summary>
    public UiEmitter? Backing { get; set; }

    public UiFlight Flight { get; set; } = new();

    public float MinLifetime { get; set; } = 0.8f;

    public float MaxLifetime { get; set; } = 1.2f;

    /// <summary>In time order.</summary>
    public List<UiBurst> Bursts { get; set; } = [];

    /// <summary>Particles a second, for <see cref="Duration"/> or, in a loop, until stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public bool Loops { get; set; }

    public bool PlayOnActivation { get; set; }

    /// <summary>Each particle takes one colour of it at random.</summary>
    public Gradient? StartColor { get; set; }

    /// <summary>Where particles start, on a canvas or in the world; without one, at the emitter.</summary>
    public Transform? Origin { get; set; }

    /// <summary>Where particles arrive as their life ends.</summary>
    public Transform? Target { get; set; }

    /// <summary>A mark for whoever calls <see cref="CopyFlightFrom"/>.</summary>
    public bool HasCopiedFlight { get; set; }

    [field: Transient]
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Activates the object and starts emitting from the beginning. Live particles fly on.</summary>
    public void Play()
    {
        if (IsDestroyed)
            return;
        (_time, _owed, _nextBurst, _isEmitting, IsPlaying) = (0, Rate > 0 ? 1 : 0, 0, true, true);
        if (!Running.Contains(this))
            Running.Add(this);
        SceneObject.SetActive(true);
        _start = default;
        Emit(0);
    }

    /// <summary>Stops emitting. Live particles finish, unless they are cleared, which raises nothing.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (!clear)
            return;
        _particles.Clear();
        IsPlaying = false;
    }

    public void SetBurst(int index, float time, int count)
    {
        if (index < Bursts.Count)
            Bursts[index] = new UiBurst(time, count);
        else
            Bursts.Add(new UiBurst(time, count));
    }

    public void CopyFlightFrom(UiEmitter model) =>
        (Flight, MinLifetime, MaxLifetime) = (model.Flight, model.MinLifetime, model.MaxLifetime);

    /// <summary>Drops the listeners of both events.</summary>
    public void ClearListeners() => ParticleFinished = LastParticleFinished = null;

    internal static void AdvanceAll(float delta)
    {
        Running.RemoveAll(static emitter => !emitter.IsPlaying || emitter.IsDestroyed);
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsPlaying)
                Running[i].Advance(delta);
    }

    protected override void OnActivated()
    {
        if (PlayOnActivation && !IsPlaying)
            Play();
    }

    protected override void OnDeactivated()
    {
        if (Loops)
            Stop(clear: true);
    }

    private void Advance(float delta)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
            _particles[i] = _particles[i] with { Age = _particles[i].Age + delta };
        while (_particles.FindIndex(static particle => particle.Age >= particle.Lifetime) is >= 0 and var done)
        {
            ParticleFinished.RaiseSafely();
            if (done < _particles.Count)
                _particles.RemoveAt(done);
        }
        if (_isEmitting)
            Emit(delta);
        else if (IsPlaying && _particles.Count == 0)
            Finish();
    }

    private void Finish()
    {
        IsPlaying = false;
        LastParticleFinished.RaiseSafely();
        if (!IsPlaying && !IsDestroyed)
            SceneObject.SetActive(false);
    }

    private void Emit(float delta)
    {
        _time += delta;
        _owed += Loops || _time <= Duration ? Rate * MathF.Min(delta, Time.LongestFrame) : 0;
        for (; _nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _time; _nextBurst++)
            _owed += Bursts[_nextBurst].Count;
        if (_owed >= 1 && Origin != null)
            _start = LocalPointOf(Origin);
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle());
        if (_time < Duration || _nextBurst < Bursts.Count)
            return;
        if (!Loops)
            _isEmitting = false;
        else if (Duration > 0)
            (_time, _nextBurst) = (0, 0);
    }

    private Vector2 LocalPointOf(Transform other) =>
        Transform
            .InverseTransformPoint(
                Canvas is { Root.Mode: CanvasMode.World } ? other.Position : Canvas.ScreenPointOf(other).WithZ(0)
            )
            .XY();

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Pick(Flight.Direction) * Maths.DegToRad);
        return new Particle(
            _start + Flight.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            new Vector2(cos, sin) * Pick(Flight.Speed),
            Pick(Flight.Size),
            Pick(Flight.Rotation),
            Pick(Flight.Spin),
            StartColor?.Evaluate(Rng.Cosmetic.Value) ?? Color.White,
            Pick((MinLifetime, MaxLifetime))
        );

        static float Pick((float Min, float Max) range) => Rng.Cosmetic.Range(range.Min, range.Max);
    }

    private readonly record struct Particle(
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Rotation,
        float Spin,
        Color Color,
        float Lifetime,
        float Age = 0
    );
}
