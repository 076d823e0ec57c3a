namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a number.</summary>
public class DataFloat : DataVariable<float>
{
    public static implicit operator DataFloat(float value) => new() { Value = value };
}
