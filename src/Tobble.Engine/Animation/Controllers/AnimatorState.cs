namespace Tobble.Engine;

/// <summary>A clip, or a blend of clips, and the ways out of it.</summary>
[Shared]
public sealed class AnimatorState
{
    private readonly AnimatorController _controller;
    private readonly int _xSlot;
    private readonly int _ySlot;
    private int _speedSlot = -1;
    private float _speed = 1;

    internal AnimatorState(AnimatorController controller, string name, ClipBlend blend)
    {
        (_controller, Name, Blend) = (controller, name, blend);
        _xSlot = blend.X is null ? -1 : controller.SlotOf(blend.X);
        _ySlot = blend.Y is null ? -1 : controller.SlotOf(blend.Y);
    }

    public string Name { get; }

    internal ClipBlend Blend { get; }
    internal List<Transition> Transitions { get; } = [];

    public AnimatorState WithSpeed(float speed)
    {
        _speed = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter.</summary>
    public AnimatorState WithSpeed(string parameter)
    {
        _speedSlot = _controller.SlotOf(parameter);
        return this;
    }

    /// <summary>Transitions are tried in the order they were added. One without conditions waits for the end.</summary>
    public Transition To(AnimatorState target, float fade = 0)
    {
        Transitions.Add(new Transition(_controller, target, fade));
        return Transitions[^1];
    }

    internal float SpeedWith(float[] values) => MathF.Max(0, _speed * (_speedSlot < 0 ? 1 : values[_speedSlot]));

    internal void Weigh(float[] values, Span<float> weights) =>
        Blend.Weigh(new Vector2(_xSlot < 0 ? 0 : values[_xSlot], _ySlot < 0 ? 0 : values[_ySlot]), weights);
}
