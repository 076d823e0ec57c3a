namespace Tobble.BehaviourTree;

/// <summary>The top of a tree, which hands every tick to its child.</summary>
public class RootNode : Node
{
    public Node child = null!;

    protected override string IconName => "rootNode";

    public override void Terminate()
    {
        TerminateChild();
        base.Terminate();
    }

    public override Node RuntimeClone()
    {
        var copy = (RootNode)base.RuntimeClone();
        copy.child = child.RuntimeClone();
        return copy;
    }

    public virtual void TerminateChild() => child.Terminate();

    protected override State OnUpdate() => child.Update();
}
