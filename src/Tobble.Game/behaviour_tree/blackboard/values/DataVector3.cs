namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a 3D vector.</summary>
public class DataVector3 : DataVariable<Vector3>
{
    public static implicit operator DataVector3(Vector3 value) => new() { Value = value };
}
