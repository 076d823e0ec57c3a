namespace Tobble.BehaviourTree;

/// <summary>Stores the game time, for a later check to measure from.</summary>
[Node("Action/Chrono/Start Chrono")]
public class StartChronoNode : ActionNode
{
    internal DataVariable m_saveTo = new();

    protected override State OnUpdate() => Store(m_saveTo, (DataFloat)Time.Now);
}
