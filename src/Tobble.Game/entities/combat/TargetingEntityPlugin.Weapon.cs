/*
 * Holds the weapon and its level, and turns them into damage. SetWeapon() replaces the held weapon
 * and then announces it through onWeaponEquiped. A weapon must be set before GetDamageValue(),
 * SetUpRange() or StrikeTarget() is used, as they read it without a null check.
 */
namespace Tobble;

public partial class TargetingEntityPlugin
{
    private const float MeleeCloseness = 0.1f;

    private Weapon? m_equipedWeapon;
    private int m_weaponLevel;

    public event Action<Weapon>? onWeaponEquiped;

    public Weapon? equipedWeapon => m_equipedWeapon;

    /// <summary>A level below zero stands for the weapon's own upgrade level.</summary>
    public int WeaponLevel => m_weaponLevel;

    protected virtual float WeaponVolume => 1;

    public void SetWeapon(string weaponKey, int weaponLevel, bool isPowerUp = false) =>
        SetWeapon(GameAssets.current.game.weaponsDictionary[weaponKey], weaponLevel, isPowerUp);

    public virtual void SetWeapon(WeaponData? weapon, int weaponLevel, bool isPowerUp = false)
    {
        var assets = GameAssets.current.game;
        if (m_equipedWeapon != null)
            m_equipedWeapon.ClearAndDestroy();

        var held = Scene.Instantiate(assets.weaponBase);
        held.Init(weapon ?? assets.defaultWeapon, isPowerUp, WeaponVolume);
        // The order matters: SetUpRange() reads the weapon stored here, and the level is stored
        // before listeners hear of the change.
        SetCurrentWeapon(held, isPowerUp);
        SetUpRange();
        m_weaponLevel = weaponLevel;
        onWeaponEquiped?.Invoke(held);
    }

    public void SetWeaponLevel(int level) => m_weaponLevel = level;

    public virtual (float amount, bool isCritical) GetDamageValue() =>
        (m_equipedWeapon!.Data.GetDamageValue(m_weaponLevel), false);

    protected virtual void SetCurrentWeapon(Weapon weapon, bool isPowerUp = false) => m_equipedWeapon = weapon;

    protected virtual void SetUpRange()
    {
        // A melee fighter halts a little inside his reach, at 1.4 for a range of 1.5, so that he
        // does not stop just short of it.
        if (m_agent != null && m_equipedWeapon!.Data is { useBullets: false } melee)
            m_agent.StoppingDistance = melee.range - MeleeCloseness;
    }

    /// <summary>
    /// Needs a target and a weapon. GetDamageValue() is virtual, so the player's critical hits come
    /// in here.
    /// </summary>
    protected void StrikeTarget(Vector3 hitPos) =>
        Target!.TakeDamage(
            new Entity.DamageInfos
            {
                entityAttacker = Owner,
                entityTargeted = Target,
                damage = GetDamageValue(),
                hitPos = hitPos,
                hitForce = m_equipedWeapon!.Data.projectionForce,
            }
        );
}
