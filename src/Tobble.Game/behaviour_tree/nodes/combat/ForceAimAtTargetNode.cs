namespace Tobble.BehaviourTree;

/// <summary>Points the held gun at the target.</summary>
[Node("Action/AI/Force Aim At Target")]
public class ForceAimAtTargetNode : ActionNode
{
    internal DataHumanoidSkinEntityPlugin m_skin = new();

    protected override State OnUpdate()
    {
        m_skin.Value.TryAim();
        return State.Success;
    }
}
