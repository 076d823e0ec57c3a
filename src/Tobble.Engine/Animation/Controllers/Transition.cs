namespace Tobble.Engine;

/// <summary>A way into a state, taken when all its conditions hold, with a cross-fade in seconds.</summary>
[Shared]
public sealed class Transition
{
    private readonly AnimatorController _controller;
    private readonly List<(int Slot, Predicate<float> Holds)> _conditions = [];
    private readonly List<int> _triggers = [];
    private float? _exitShare;

    internal Transition(AnimatorController controller, AnimatorState target, float fade) =>
        (_controller, Target, Fade) = (controller, target, fade);

    internal AnimatorState Target { get; }
    internal float Fade { get; }
    internal bool IsTriggered => _triggers.Count > 0;

    /// <summary>Needs a bool to be true, or uses up a trigger.</summary>
    public Transition When(string parameter)
    {
        var slot = _controller.SlotOf(parameter);
        if (_controller.Parameters[slot].Kind == ParameterKind.Trigger)
            _triggers.Add(slot);
        return When(parameter, value => value != 0);
    }

    public Transition Unless(string parameter) => When(parameter, 0);

    public Transition When(string parameter, int wanted) => When(parameter, value => value == wanted);

    public Transition When(string parameter, Predicate<float> holds)
    {
        _conditions.Add((_controller.SlotOf(parameter), holds));
        return this;
    }

    /// <summary>Waits until that share of the state has been played.</summary>
    public Transition AtEnd(float share = 1)
    {
        _exitShare = share;
        return this;
    }

    internal bool IsDue(float[] values, double progress)
    {
        if (progress < (_exitShare ?? (_conditions.Count == 0 ? 1 : 0)))
            return false;
        foreach (var (slot, holds) in _conditions)
            if (!holds(values[slot]))
                return false;
        return true;
    }

    internal void UseTriggers(float[] values)
    {
        foreach (var slot in _triggers)
            values[slot] = 0;
    }
}
