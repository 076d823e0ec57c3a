namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a text.</summary>
public class DataString : DataVariable<string>
{
    public static implicit operator DataString(string value) => new() { Value = value };
}
