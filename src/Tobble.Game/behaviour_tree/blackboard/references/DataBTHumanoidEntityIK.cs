namespace Tobble.BehaviourTree;

/// <summary>A variable that holds the hands of a tree-driven entity.</summary>
public class DataBTHumanoidEntityIK : DataVariable<BTHumanoidEntityIK>
{
    public static implicit operator DataBTHumanoidEntityIK(BTHumanoidEntityIK value) => new() { Value = value };
}
