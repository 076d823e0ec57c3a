namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a whole number.</summary>
public class DataInt : DataVariable<int>
{
    public static implicit operator DataInt(int value) => new() { Value = value };
}
