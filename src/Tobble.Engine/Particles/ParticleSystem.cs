namespace Tobble.Engine;

/// <summary>Emits and moves the particles of one recipe. Playing and stopping reach the systems below it, too.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly ParticleRecipe Nothing = new();
    private static readonly ActiveList<ParticleSystem> Running = new();

    [Transient]
    private bool _isListed;

    [Transient]
    private float _time;

    [Transient]
    private int _roundsBegun;

    public ParticleRecipe Recipe { get; set; } = Nothing;

    /// <summary>Tints the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnActivation { get; set; }
    public ParticleStopAction StopAction { get; set; }
    public Clock Clock { get; set; }

    /// <summary>Seconds of emission, or of one round of it.</summary>
    public float Duration => Recipe.Duration;

    [field: Transient]
    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle of this system, and of those below it, has died.</summary>
    public bool IsPlaying => IsAliveBelow(Transform);

    /// <summary>Starts a one-shot over again, and leaves a running loop alone. Does nothing on an inactive object.</summary>
    public void Play() => VisitBelow(Transform, static system => system.Start());

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => VisitBelow(Transform, static system => system.IsEmitting = false);

    internal static void AdvanceAll() => Running.ForEach(static system => system.Advance(Time.DeltaOn(system.Clock)));

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated()
    {
        (IsEmitting, _count) = (false, 0);
        Unlist();
    }

    private void Start()
    {
        if (!IsActiveAndEnabled || (IsEmitting && Recipe.Loops))
            return;
        (IsEmitting, _time, _roundsBegun, _owed, _lastPosition) = (true, -Recipe.Delay, 0, 0, null);
        Enlist();
    }

    /// <summary>Most systems lie idle most of the time, so only a playing one counts as a renderer.</summary>
    private void Enlist()
    {
        if (_isListed)
            return;
        _isListed = true;
        Running.Add(this);
        base.OnActivated();
    }

    private void Unlist()
    {
        if (!_isListed)
            return;
        _isListed = false;
        Running.Remove(this);
        base.OnDeactivated();
    }

    private void Advance(float delta)
    {
        MoveParticles(delta);
        if (IsEmitting)
            RunEmission(delta);
        if (IsEmitting || _count > 0 || (StopAction != ParticleStopAction.None && IsPlaying))
            return;

        Unlist();
        if (StopAction == ParticleStopAction.Destroy)
            Scene.Destroy(SceneObject);
        else if (StopAction == ParticleStopAction.Deactivate)
            SceneObject.SetActive(false);
    }

    private static bool IsAliveBelow(Transform level)
    {
        if (level.Get<ParticleSystem>() is { IsEmitting: true } or { _count: > 0 })
            return true;
        foreach (var child in level.ChildList)
            if (IsAliveBelow(child))
                return true;
        return false;
    }

    private static void VisitBelow(Transform level, Action<ParticleSystem> visit)
    {
        if (level.Get<ParticleSystem>() is { } system)
            visit(system);
        foreach (var child in level.ChildList)
            VisitBelow(child, visit);
    }
}
