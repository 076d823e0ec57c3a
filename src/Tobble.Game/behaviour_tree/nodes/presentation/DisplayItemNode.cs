namespace Tobble.BehaviourTree;

/// <summary>Brings out a held item, or puts it away.</summary>
[Node("Action/Display Item")]
public class DisplayItemNode : ActionNode
{
    internal DataItemToggler m_itemToggler = new();
    internal bool m_show;

    protected override State OnUpdate()
    {
        if (m_show)
            m_itemToggler.Value.Show();
        else
            m_itemToggler.Value.Hide();
        return State.Success;
    }
}
