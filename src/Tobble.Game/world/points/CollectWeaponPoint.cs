/*
 * Offers a weapon until it is owned: OnBegin removes the object if the player already has the
 * weapon and otherwise shows it and its mission target, and touching it unlocks and equips the
 * weapon.
 */
namespace Tobble;

/// <summary>A weapon lying in the world, there until the player owns it.</summary>
public sealed class CollectWeaponPoint : Component
{
    internal WeaponData m_weaponData = null!;
    internal Transform m_weaponTFM = null!;
    internal MissionTarget m_missionTarget = null!;

    protected override void OnBegin()
    {
        if (GameDatas.current.player.unlockedWeaponList.Contains(m_weaponData.m_saveKey))
        {
            Scene.Destroy(SceneObject);
            return;
        }

        // The context gets its weapon before the target is enabled, so the target does not start
        // without one.
        m_missionTarget.context.GetCurrentContext<WeaponContext>()!.weaponData = m_weaponData;
        Scene.Instantiate(m_weaponData.weaponSkin!, m_weaponTFM);
        m_missionTarget.SetAsEnable();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        GameDatas.current.player.UnlockWeapon(m_weaponData.m_saveKey);
        PlayerEntity.instance.TargetingPlugin!.SetWeapon(m_weaponData, -1, false);
        Scene.Destroy(SceneObject);
    }
}
