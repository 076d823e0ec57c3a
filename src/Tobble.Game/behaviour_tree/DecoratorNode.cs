namespace Tobble.BehaviourTree;

/// <summary>A node that repeats, delays or rewrites the result of one child.</summary>
public abstract class DecoratorNode : Node
{
    public Node child = null!;

    public override void Terminate()
    {
        if (!IsIdle)
            TerminateChild();
        base.Terminate();
    }

    public override Node RuntimeClone()
    {
        var copy = (DecoratorNode)base.RuntimeClone();
        copy.child = child.RuntimeClone();
        return copy;
    }

    public virtual void TerminateChild() => child.Terminate();
}
