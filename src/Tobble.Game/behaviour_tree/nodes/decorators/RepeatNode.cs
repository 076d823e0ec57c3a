namespace Tobble.BehaviourTree;

/// <summary>Runs its child again after each success, at most once a frame.</summary>
[Node("Decorator/Repeat")]
public class RepeatNode : DecoratorNode
{
    internal bool m_repeatForever = true;
    internal int m_repeatAmount = 5;

    private int m_currentLoop;

    protected override string IconName => "repeatNode";

    public override string GetNodeDescription() =>
        "Returns running until the child fails or, if repeatForever is false, until it has repeated repeatAmount times.";

    protected override void OnStart() => m_currentLoop = 0;

    protected override State OnUpdate()
    {
        if (child.Update() != State.Success)
            return child.state;
        return m_repeatForever || ++m_currentLoop < m_repeatAmount ? State.Running : State.Success;
    }
}
