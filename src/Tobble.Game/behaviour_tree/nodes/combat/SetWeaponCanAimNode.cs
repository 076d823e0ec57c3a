namespace Tobble.BehaviourTree;

/// <summary>Chooses whether the weapon hand follows the target.</summary>
[Node("Action/AI/Weapon/Set Weapon Can Aim")]
public class SetWeaponCanAimNode : ActionNode
{
    internal DataBTHumanoidEntityIK m_BTHumanoidEntityIK = new();
    internal bool m_canAim;

    protected override State OnUpdate()
    {
        m_BTHumanoidEntityIK.Value.SetWeaponCanAim(m_canAim);
        return State.Success;
    }
}
