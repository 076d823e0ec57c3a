namespace Tobble.Engine;

/// <summary>
/// Plays a controller on the objects below its own, after the ticks and before the late ticks of each frame. Whatever
/// the playing clips leave out of what the controller animates goes back to its authored value.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly ActiveList<Animator> Running = new();

    [Transient]
    private readonly List<ClipEvent> _passedEvents = [];

    [Transient]
    private float[] _values = [];

    [Transient]
    private LayerPlayer[]? _players;
    private PoseBinding? _binding;

    [Transient]
    private bool _needsBinding;

    public AnimatorController? Controller
    {
        get;
        set
        {
            _binding?.Restore();
            (field, _players, _binding) = (value, null, null);
        }
    }

    /// <summary>The state to start in, in place of the controller's first.</summary>
    public string? InitialState { get; set; }

    public float Speed { get; set; } = 1;
    public Clock Clock { get; set; }
    public bool ApplyRootMotion { get; set; }

    /// <summary>When false, deactivating the object takes states and parameters back to their start.</summary>
    public bool KeepsStateWhenInactive { get; set; } = true;

    public IReadOnlyList<AnimatorParameter> Parameters => Controller?.Parameters ?? [];

    /// <summary>The events of the controller's clips for which no component on this object has a method.</summary>
    public IEnumerable<ClipEvent> UnheardEvents =>
        (Controller?.Clips ?? [])
            .SelectMany(clip => clip.Events)
            .Where(clipEvent =>
                SceneObject.ComponentList.TrueForAll(component =>
                    ClipEventSender.ReceiverOf(component, clipEvent) is null
                )
            );

    private LayerPlayer[] Players => _players ?? Start();

    public float GetFloat(ParameterId parameter) => SlotOf(parameter) is >= 0 and var slot ? _values[slot] : 0;

    public int GetInt(ParameterId parameter) => (int)GetFloat(parameter);

    public void SetFloat(ParameterId parameter, float value)
    {
        if (SlotOf(parameter) is >= 0 and var slot)
            _values[slot] = float.IsFinite(value) ? value : 0;
    }

    public void SetInt(ParameterId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(ParameterId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(ParameterId parameter) => SetBool(parameter, true);

    public void ResetTrigger(ParameterId parameter) => SetBool(parameter, false);

    /// <summary>The state that a layer is in, or fading into.</summary>
    public string StateName(int layer = 0) => layer < Players.Length ? Players[layer].State?.Name ?? "" : "";

    /// <summary>Jumps to a state, some share of the way in, on every layer that has one of that name.</summary>
    public void Play(string state, float progress = 0) => Enter(state, 0, progress, 0);

    /// <summary>Fades over some seconds to a state, which starts some seconds in.</summary>
    public void CrossFade(string state, float duration, float startTime = 0) => Enter(state, duration, 0, startTime);

    /// <summary>Starts afresh, parameters included, on whichever model is shown below by the next frame.</summary>
    public void Rebind()
    {
        _needsBinding = true;
        if (_players is not null)
            Restart(_players);
    }

    /// <summary>Plays on by some seconds and poses at once, as the loop does each frame. Works on a template, too.</summary>
    public void Advance(float delta)
    {
        if (Controller is not { } controller)
            return;

        var travel = Vector3.Zero;
        foreach (var player in Players)
            travel += player.Advance(controller, delta, _passedEvents);
        if (ApplyRootMotion)
            Transform.Translate(travel);
        Pose(controller);
        SolveLimbs();
        SendEvents();
    }

    internal static void AdvanceAll() =>
        Running.ForEach(static animator =>
            animator.Advance(Time.DeltaOn(animator.Clock) * MathF.Max(0, animator.Speed))
        );

    protected override void OnActivated()
    {
        _needsBinding = true;
        Running.Add(this);
    }

    protected override void OnDeactivated()
    {
        Running.Remove(this);
        if (!KeepsStateWhenInactive && !SceneObject.ActiveInHierarchy)
            Rebind();
    }

    private LayerPlayer[] Start()
    {
        _values = new float[Parameters.Count];
        _players = [.. (Controller?.Layers ?? []).Select(layer => new LayerPlayer(layer, _values))];
        Restart(_players);
        return _players;
    }

    private void Restart(LayerPlayer[] players)
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = Parameters[i].Default;
        foreach (var player in players)
            player.Restart();
        if (InitialState is not null)
            Play(InitialState);
    }

    private int SlotOf(ParameterId parameter)
    {
        if (Players.Length == 0)
            return -1;
        if (Controller!.TryGetSlot(parameter, out var slot))
            return slot;
        Log.Warning($"The animator of {Name} has no parameter \"{parameter}\".");
        return -1;
    }

    private void Enter(string name, float fade, float progress, float startTime)
    {
        var isKnown = false;
        foreach (var player in Players)
        {
            if (player.Layer.Find(name) is not { } state)
                continue;
            var length = state.Blend.Clips is [var first, ..] ? Controller!.Resolve(first).Length : 1;
            player.Enter(state, fade, progress + startTime / length);
            isKnown = true;
        }
        if (!isKnown)
            Log.Warning($"The animator of {Name} has no state \"{name}\".");
    }

    private void Pose(AnimatorController controller)
    {
        controller.EnrolClips();
        if (_binding is null || _needsBinding || _binding.IsStale)
        {
            _needsBinding = false;
            (_binding ??= new PoseBinding(controller.Channels)).Bind(Transform);
            BindLimbs();
        }

        Span<Vector4> pose = stackalloc Vector4[_binding.Count];
        _binding.ReadRest(pose);
        foreach (var player in Players)
            player.Apply(controller, pose);
        _binding.Write(pose);
    }

    /// <summary>Each event leaves the list before it is sent, since a receiver may advance this animator again.</summary>
    private void SendEvents()
    {
        while (_passedEvents is [var next, ..])
        {
            _passedEvents.RemoveAt(0);
            ClipEventSender.Send(SceneObject, next);
        }
    }
}
