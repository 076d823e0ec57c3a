namespace Tobble.BehaviourTree;

/// <summary>Succeeds after some game time, counted from the frame after it starts.</summary>
[Node("Action/Wait")]
public class WaitNode : ActionNode
{
    public DataFloat duration = 1;

    private float remaining;

    protected override string IconName => "waitNode";

    protected override void OnStart() => remaining = duration.Value + Time.Delta;

    protected override State OnUpdate()
    {
        remaining -= Time.Delta;
        return remaining <= 0 ? State.Success : State.Running;
    }
}
