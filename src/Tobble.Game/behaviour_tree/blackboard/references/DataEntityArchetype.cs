namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a kind of entity.</summary>
public class DataEntityArchetype : DataVariable<EntityArchetype>
{
    public static implicit operator DataEntityArchetype(EntityArchetype value) => new() { Value = value };
}
