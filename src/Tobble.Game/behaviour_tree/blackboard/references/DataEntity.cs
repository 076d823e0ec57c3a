namespace Tobble.BehaviourTree;

/// <summary>A variable that holds an entity.</summary>
public class DataEntity : DataVariable<Entity>
{
    public static implicit operator DataEntity(Entity value) => new() { Value = value };
}
