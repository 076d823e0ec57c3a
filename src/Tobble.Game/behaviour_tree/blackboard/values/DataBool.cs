namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a flag.</summary>
public class DataBool : DataVariable<bool>
{
    public static implicit operator DataBool(bool value) => new() { Value = value };
}
