namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a 2D vector.</summary>
public class DataVector2 : DataVariable<Vector2>
{
    public static implicit operator DataVector2(Vector2 value) => new() { Value = value };
}
