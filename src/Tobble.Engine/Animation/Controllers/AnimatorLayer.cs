namespace Tobble.Engine;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
[Shared]
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> _states = [];

    internal AnimatorLayer(AnimatorController controller, string name, bool isAdditive) =>
        (Controller, Name, IsAdditive) = (controller, name, isAdditive);

    public string Name { get; }
    public bool IsAdditive { get; }
    public IReadOnlyList<AnimatorState> States => _states;

    internal AnimatorController Controller { get; }
    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>A state without a clip lasts a second and leaves everything as the layers below, or the author, put it.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null) => AddState(name, ClipBlend.Of(clip));

    public AnimatorState AddState(AnimationClip clip) => AddState(clip.Name, clip);

    public AnimatorState AddState(string name, ClipBlend blend)
    {
        _states.Add(new AnimatorState(Controller, name, blend));
        return _states[^1];
    }

    /// <summary>Tried before the current state's own. It restarts its target only when a trigger asks for it.</summary>
    public Transition FromAny(AnimatorState target, float fade = 0)
    {
        AnyStateTransitions.Add(new Transition(Controller, target, fade));
        return AnyStateTransitions[^1];
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in _states)
            if (state.Name == name)
                return state;
        return null;
    }
}
