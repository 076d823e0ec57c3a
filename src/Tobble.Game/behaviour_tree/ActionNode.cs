namespace Tobble.BehaviourTree;

/// <summary>A leaf of a tree: an action or a condition.</summary>
public abstract class ActionNode : Node
{
    /// <summary>Replaces whatever the blackboard holds under the parameter's key.</summary>
    protected State Store(DataVariable storeTo, DataVariable result)
    {
        datas.SetData(storeTo.targetKey, result);
        return State.Success;
    }
}
