namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a held item.</summary>
public class DataItemToggler : DataVariable<ItemToggler>
{
    public static implicit operator DataItemToggler(ItemToggler value) => new() { Value = value };
}
