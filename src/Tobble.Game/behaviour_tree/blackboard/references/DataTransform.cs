namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a transform.</summary>
public class DataTransform : DataVariable<Transform>
{
    public static implicit operator DataTransform(Transform value) => new() { Value = value };
}
