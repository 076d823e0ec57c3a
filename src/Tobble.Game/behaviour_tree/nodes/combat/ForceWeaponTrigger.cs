namespace Tobble.BehaviourTree;

/// <summary>Pulls the trigger, in range or not.</summary>
[Node("Action/AI/Force Weapon Trigger")]
public class ForceWeaponTrigger : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();

    protected override State OnUpdate()
    {
        m_targetting.Value.ForceWeaponTrigger();
        return State.Success;
    }
}
