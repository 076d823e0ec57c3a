namespace Tobble.BehaviourTree;

/// <summary>Compares the game time since a chrono was started with a duration.</summary>
[Node("Action/Chrono/Check Chrono Time")]
public class CheckChronoTimeNode : ActionNode
{
    internal DataFloat m_chrono = new();
    internal bool m_isGreaterThan = true;
    internal DataFloat m_secondsToCompare = new();

    protected override State OnUpdate() =>
        SuccessIf((Time.Now - m_chrono.Value >= m_secondsToCompare.Value) == m_isGreaterThan);
}
