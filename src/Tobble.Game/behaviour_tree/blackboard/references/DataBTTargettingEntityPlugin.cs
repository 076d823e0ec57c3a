namespace Tobble.BehaviourTree;

/// <summary>A variable that holds the targeting of a tree-driven entity.</summary>
public class DataBTTargettingEntityPlugin : DataVariable<BTTargetingEntityPlugin>
{
    public static implicit operator DataBTTargettingEntityPlugin(BTTargetingEntityPlugin value) =>
        new() { Value = value };
}
