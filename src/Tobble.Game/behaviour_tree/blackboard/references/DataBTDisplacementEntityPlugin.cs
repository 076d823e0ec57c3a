namespace Tobble.BehaviourTree;

/// <summary>A variable that holds the movement of a tree-driven entity.</summary>
public class DataBTDisplacementEntityPlugin : DataVariable<BTDisplacementEntityPlugin>
{
    public static implicit operator DataBTDisplacementEntityPlugin(BTDisplacementEntityPlugin value) =>
        new() { Value = value };
}
