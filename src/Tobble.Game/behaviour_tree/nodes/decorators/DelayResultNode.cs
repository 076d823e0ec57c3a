/*
 * Ticks the child until it ends, then counts the delay down before handing on the kept result.
 */
namespace Tobble.BehaviourTree;

/// <summary>Holds back its child's result for some game time.</summary>
[Node("Decorator/Delay Result")]
public class DelayResultNode : DecoratorNode
{
    public DataFloat delay = 1;

    private float remaining;
    private State result;

    protected override string IconName => "delayResultNode";

    protected override void OnStart() => (result, remaining) = (State.Running, delay.Value);

    protected override State OnUpdate()
    {
        if (result == State.Running)
        {
            // The tick on which the child ends still returns Running, so even a delay of 0 costs
            // one more tick.
            result = child.Update();
            return State.Running;
        }

        remaining -= Time.Delta;
        return remaining <= 0 ? result : State.Running;
    }
}
