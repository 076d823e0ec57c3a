/*
 * Treats a weapon as an upgrade whose level sets its damage. GetDamageValue turns a level into
 * damage per hit, GetDPS turns that into damage per second, and GameDatas.Player compares the
 * current figures to choose a weapon. Owning the weapon is separate from its level: it means that
 * saveKey is in the player's unlockedWeaponList.
 */
namespace Tobble;

/// <summary>A weapon: its purchase, and its combat values by level.</summary>
public class WeaponData : UpgradeAsset
{
    public RarityInfo rarityInfo = null!;
    public bool showInWeaponShop = true;
    public bool doesDisplayReloadGauge;
    public WeaponType type;
    public float range = 7;
    public float damage = 5;
    public float damageLinearScaling = 5;
    public float damageExpScaling = 5;
    public float projectionForce = 1;
    public bool purchaseToUnlock = true;
    public float triggerCooldown = 0.2f;
    public float hitStunDuration = 0.3f;
    public bool useBullets;
    public bool avoidFakeShoot;
    public PoolData? bulletPoolData;
    public int bulletPerTrigger = 1;
    public float cooldownBetweenBullets = 0.1f;
    public float bulletSpeed = 30;
    public float bulletGravityMultiplier;
    public float spread;
    public bool spreadRandom;
    public float knockback = 0.1f;
    public WeaponSkin? weaponSkin;
    public WeaponAnimationSet animationSet;
    public bool animateBulletPoint;
    public float animationSpeed = 1;
    public Feedback feedbackOnTrigger = new();
    public Feedback feedbackOnKnock = new();

    public enum WeaponType
    {
        Melee,
        Gun,
        SMG,
        AssaultRifle,
        ShotGun,
        Sniper,
    }

    public enum WeaponAnimationSet
    {
        /// <summary>
        /// Numbering starts at 1, so an animationSet that was not set holds 0 and matches no
        /// member.
        /// </summary>
        AsFist = 1,
        AsRifle,
        AsBat,
        AsPistol,
        AsShotgun,
    }

    /// <summary>A negative level means the current one.</summary>
    public float GetDamageValue(int level = -1)
    {
        if (level < 0)
            level = GetCurrentLevel();
        // The linear part is zero at level 0 and the power is 1, which leaves the base damage.
        // With the defaults, level 0 gives 5, level 1 gives 5 + 25 = 30 and level 2 gives 10 + 125
        // = 135.
        return damageLinearScaling * level + damage * MathF.Pow(damageExpScaling, level);
    }

    /// <summary>
    /// With the defaults, level 0 gives 5 / 0.2 = 25, or 75 for a bullet weapon with a burst of 3.
    /// The interval between bullets and the spread do not enter.
    /// </summary>
    public float GetDPS(int level = -1) =>
        GetDamageValue(level) / triggerCooldown * (useBullets ? bulletPerTrigger : 1);

    public float GetCurrentDPS() => GetDPS(GetCurrentLevel());

    public bool IsUnlocked() => GameDatas.current.player.unlockedWeaponList.Contains(saveKey);

    public override void OnSpreadsheetSync(SmartDatas data)
    {
        if (!data.GotID(saveKey))
            return;
        base.OnSpreadsheetSync(data);
        data.Read(saveKey, "Range", ref range);
        data.Read(saveKey, "Damage", ref damage);
        data.Read(saveKey, "Trigger Cooldown", ref triggerCooldown);
        data.Read(saveKey, "Damage Exponential Scaling", ref damageExpScaling);
        data.Read(saveKey, "Damage Linear Scaling", ref damageLinearScaling);
        // The burst and spread columns apply only to weapons that fire bullets, so useBullets must
        // be set on the asset before the sync.
        if (!useBullets)
            return;
        data.Read(saveKey, "Burst", ref bulletPerTrigger);
        data.Read(saveKey, "Burst Interval", ref cooldownBetweenBullets);
        data.Read(saveKey, "Spread", ref spread);
    }
}
