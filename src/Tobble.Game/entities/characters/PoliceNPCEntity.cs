namespace Tobble;

/// <summary>A policeman, armed to match the player, who calls in where he was shot from.</summary>
public class PoliceNPCEntity : NPCEntity
{
    public int policemanRank;
    public int weaponLevelOffset;

    public override void TakeDamage(DamageInfos infos)
    {
        base.TakeDamage(infos);
        if (infos.entityAttacker is PlayerEntity)
            PoliceManager.UpdateLastKnowPlayerPos(Anchor?.LinkedZone);
    }

    public override void Revive()
    {
        TargetingPlugin!.SetWeaponLevel(
            (int)(GameConfig.current.game.weaponLevelScaling * PlayerEntity.instance.Level + weaponLevelOffset)
        );
        base.Revive();
    }
}
