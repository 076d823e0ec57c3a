namespace Tobble.BehaviourTree;

/// <summary>Succeeds while fewer minions live than a limit, whoever summoned them.</summary>
[Node("Action/Misc/Check Minion Count")]
public class CheckMinionCountNode : ActionNode
{
    internal int m_isLowerThan;

    protected override State OnUpdate() => SuccessIf(MinionManager.minionCount < m_isLowerThan);
}
