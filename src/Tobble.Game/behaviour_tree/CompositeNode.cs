namespace Tobble.BehaviourTree;

/// <summary>A node that orders or chooses among several children.</summary>
public abstract class CompositeNode : Node
{
    public List<Node> children = [];

    public override void Terminate()
    {
        if (!IsIdle)
            TerminateChildren();
        base.Terminate();
    }

    public override Node RuntimeClone()
    {
        var copy = (CompositeNode)base.RuntimeClone();
        copy.children = children.ConvertAll(child => child.RuntimeClone());
        return copy;
    }

    public virtual void TerminateChildren()
    {
        foreach (var child in children)
            child.Terminate();
    }

    /// <summary>Ticks on from a child for as long as they give one result, which it also gives past the last.</summary>
    protected State TickWhile(State passing, ref int current)
    {
        for (; current < children.Count; current++)
        {
            var result = children[current].Update();
            if (result != passing)
                return result;
        }
        return passing;
    }

    /// <summary>The same from the first child, resetting them all when one ends the run.</summary>
    protected State TickAfreshWhile(State passing)
    {
        var first = 0;
        var result = TickWhile(passing, ref first);
        if (result != passing && result != State.Running)
            TerminateChildren();
        return result;
    }
}
