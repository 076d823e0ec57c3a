namespace Tobble;

/// <summary>The hands of a tree-driven enemy, whose tree can forbid aiming.</summary>
public class BTHumanoidEntityIK : HumanoidEntityIK
{
    private bool m_weaponCanAim = true;

    public virtual void SetWeaponCanAim(bool canAim)
    {
        m_weaponCanAim = canAim;
        if (!canAim)
            ReleaseAim();
    }

    public override void AimForTarget(Vector3 target)
    {
        if (m_weaponCanAim)
            base.AimForTarget(target);
        else
            ReleaseAim();
    }
}
