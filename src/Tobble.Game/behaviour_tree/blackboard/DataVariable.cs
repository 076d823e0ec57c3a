namespace Tobble.BehaviourTree;

/// <summary>A reference by key to a blackboard entry, and the base of the typed variables.</summary>
public class DataVariable
{
    internal bool m_useTarget = true;
    internal string m_targetKey = "";

    private Node? m_linkedNode;

    public bool useTarget => m_useTarget;
    public string targetKey => m_targetKey;

    /// <summary>The node in whose blackboard the key is looked up.</summary>
    public Node linkedNode => m_linkedNode!;

    public void SetLinkedNode(Node node) => m_linkedNode = node;

    public virtual object? GetRawValue() =>
        m_useTarget ? linkedNode.datas.GetDataVariable(m_targetKey).GetRawValue() : null;
}
