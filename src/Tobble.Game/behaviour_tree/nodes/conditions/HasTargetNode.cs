/*
 * Reads the target afresh from the targeting plugin at each update.
 */
namespace Tobble.BehaviourTree;

/// <summary>Succeeds while there is a living target.</summary>
[Node("Action/AI/Has Target")]
public class HasTargetNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_BTTargetting = new();

    protected override State OnUpdate()
    {
        var target = m_BTTargetting.Value.Target;
        // The null check must come first, as IsDead is read on the target.
        return SuccessIf(target != null && !target.IsDead);
    }
}
