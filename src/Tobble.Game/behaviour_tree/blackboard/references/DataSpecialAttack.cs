namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a special attack or its template.</summary>
public class DataSpecialAttack : DataVariable<SpecialAttack>
{
    public static implicit operator DataSpecialAttack(SpecialAttack value) => new() { Value = value };
}
