/*
 * Reads and writes either its own constant or, when it uses a target, the entry under its key in
 * the linked node's blackboard, so a targeting variable must be linked first.
 */
namespace Tobble.BehaviourTree;

/// <summary>A typed value that is either a constant of its own or stands for a blackboard entry.</summary>
public abstract class DataVariable<T> : DataVariable
{
    private T m_value = default!;

    protected DataVariable() => m_useTarget = false;

    public T Value
    {
        get => m_useTarget ? linkedNode.datas.GetData<T>(m_targetKey) : m_value;
        set
        {
            if (m_useTarget)
                FindOrCreateEntry().Value = value;
            else
                m_value = value;
        }
    }

    public override object? GetRawValue() => Value;

    private DataVariable<T> FindOrCreateEntry()
    {
        var blackboard = linkedNode.datas;
        // The new entry has this variable's concrete type, and its constructor turns targeting
        // off, so setting its Value stores a constant instead of looking up another key.
        if (!blackboard.HasData<DataVariable<T>>(m_targetKey))
            blackboard.SetData(m_targetKey, (DataVariable)Activator.CreateInstance(GetType())!);
        return blackboard.GetDataVariable<DataVariable<T>>(m_targetKey)!;
    }
}
