/*
 * Defines each weapon as a chain that starts with WeaponKit.Melee or Gun, is adjusted by calls
 * such as Heavy, Launching and Rated, and ends with Tuned, which reads the table of weapons. Every
 * step changes and returns the same WeaponData, so a later step replaces what an earlier one set.
 * A weapon is built on first read and then cached, so whoever asks for it shares one instance.
 */
using static Tobble.Content.WeaponKit;
using static Tobble.WeaponData;
using static Tobble.WeaponData.WeaponAnimationSet;

namespace Tobble.Content;

/// <summary>Every weapon that the player can win.</summary>
public static class Arsenal
{
    /// <summary>
    /// Without a call to Rated, it keeps the common rarity that WeaponKit sets. The first argument
    /// becomes the save key, so changing it would part the weapon from progress stored under the
    /// old one.
    /// </summary>
    public static WeaponData Fist =>
        field ??= Melee(
                "fist",
                "Fists",
                WeaponModels.Fist,
                AsFist,
                swing: 0.4f,
                Sounds.PunchHit,
                Sounds.PunchKnock,
                force: 4
            )
            .Tuned();

    public static WeaponData Bat =>
        field ??= Melee("bat", "Bat", WeaponModels.Bat, AsBat, swing: 0.5f, Sounds.BatHit, Sounds.BatKnock, force: 7)
            .Tuned();

    /// <summary>
    /// Borrows the movements of the fist but completes a blow in 0.28 seconds instead of 0.4.
    /// </summary>
    public static WeaponData Knife =>
        field ??= Melee(
                "knife",
                "Knife",
                WeaponModels.Knife,
                AsFist,
                swing: 0.28f,
                Sounds.KnifeHit,
                Sounds.KnifeKnock,
                force: 3
            )
            .Rated(Rarities.Rare)
            .Tuned();

    /// <summary>
    /// Gives no force, so it takes Melee's default of 5, between the knife's 3 and the bat's 7.
    /// </summary>
    public static WeaponData Blade =>
        field ??= Melee("blade", "Blade", WeaponModels.Blade, AsBat, swing: 0.45f, Sounds.KatanaHit, Sounds.KatanaKnock)
            .Rated(Rarities.Epic)
            .Tuned();

    /// <summary>
    /// Names no ammunition, so it fires Ammunition.Bullets, at Gun's starting speed of 36.
    /// </summary>
    public static WeaponData Pistol =>
        field ??= Gun("pistol", "Pistol", WeaponModels.Pistol, WeaponType.Gun, Sounds.PistolShot).Tuned();

    /// <summary>
    /// Heavy replaces the force of 4 and knockback of 0.08 that Gun sets with 6 and 0.25.
    /// </summary>
    public static WeaponData Revolver =>
        field ??= Gun("revolver", "Revolver", WeaponModels.Revolver, WeaponType.Gun, Sounds.PistolSpecialAttack)
            .Heavy(force: 6, knockback: 0.25f)
            .Rated(Rarities.Rare)
            .Tuned();

    /// <summary>
    /// The SMG type is what turns on random spread in Gun.
    /// </summary>
    public static WeaponData Uzi =>
        field ??= Gun("uzi", "Uzi", WeaponModels.Uzi, WeaponType.SMG, Sounds.UziShot).Rated(Rarities.Rare).Tuned();

    /// <summary>
    /// The ShotGun type selects the larger muzzle blast, and the pellets come from a pool of their
    /// own with a shorter life than bullets.
    /// </summary>
    public static WeaponData Shotgun =>
        field ??= Gun(
                "shotgun",
                "Shotgun",
                WeaponModels.Shotgun,
                WeaponType.ShotGun,
                Sounds.ShotgunShot,
                Ammunition.Pellets
            )
            .Heavy(force: 8, knockback: 0.12f)
            .Rated(Rarities.Rare)
            .Tuned();

    /// <summary>
    /// With the AssaultRifle type, Gun turns on random spread, and picks the rifle animations if
    /// the look has a left grip.
    /// </summary>
    public static WeaponData BurstRifle =>
        field ??= Gun("burstrifle", "Burst Rifle", WeaponModels.BurstRifle, WeaponType.AssaultRifle, Sounds.M4Shot)
            .Rated(Rarities.Epic)
            .Tuned();

    public static WeaponData AssaultRifle =>
        field ??= Gun(
                "assaultrifle",
                "Assault Rifle",
                WeaponModels.AssaultRifle,
                WeaponType.AssaultRifle,
                Sounds.AK47Shot
            )
            .Rated(Rarities.Epic)
            .Tuned();

    /// <summary>
    /// Shares the muzzle blast with the shotguns. Its type has no animations of its own in Gun:
    /// with a left grip it is held as a shotgun, without one as a pistol.
    /// </summary>
    public static WeaponData Sniper =>
        field ??= Gun(
                "sniper",
                "Sniper Rifle",
                WeaponModels.SniperRifle,
                WeaponType.Sniper,
                Sounds.SniperShot,
                Ammunition.Slugs
            )
            .Heavy(force: 9, knockback: 0.4f)
            .Rated(Rarities.Epic)
            .Tuned();

    /// <summary>
    /// Typed as an assault rifle, so it gets random spread. The turning of barrels depends on the
    /// model and not on this type.
    /// </summary>
    public static WeaponData Minigun =>
        field ??= Gun("minigun", "Minigun", WeaponModels.Minigun, WeaponType.AssaultRifle, Sounds.MinigunShot)
            .Rated(Rarities.Legendary)
            .Tuned();

    /// <summary>
    /// Typed as a shotgun for its muzzle blast and hold. Launching lowers the speed from 36 to 22
    /// and, as no fall is given, sets the gravity multiplier to 0, so the rocket flies level.
    /// </summary>
    public static WeaponData RocketLauncher =>
        field ??= Gun(
                "rocketlauncher",
                "Rocket Launcher",
                WeaponModels.RocketLauncher,
                WeaponType.ShotGun,
                Sounds.RPGShot,
                Ammunition.Rockets
            )
            .Heavy(force: 12, knockback: 0.3f)
            .Launching(speed: 22)
            .Rated(Rarities.Legendary)
            .Tuned();

    /// <summary>Weakest first.</summary>
    public static WeaponData[] All =>
        field ??= [
            Fist,
            Bat,
            Pistol,
            Knife,
            Shotgun,
            Uzi,
            Revolver,
            Blade,
            BurstRifle,
            AssaultRifle,
            Sniper,
            Minigun,
            RocketLauncher,
        ];

    /// <summary>
    /// Covers every pool in Ammunition, including those that no weapon here names.
    /// </summary>
    public static PoolData[] Pools => Ammunition.All;

    /// <summary>What every held weapon is a copy of.</summary>
    public static Weapon Base => field ??= BuildBase();

    /// <summary>Comes last, since which columns are read depends on the kind of weapon.</summary>
    internal static WeaponData Tuned(this WeaponData weapon) => weapon.SyncedFrom("weapons");

    /// <summary>
    /// The audio source is added while the initializer runs, so it is already on the object when
    /// the Weapon is added.
    /// </summary>
    private static Weapon BuildBase()
    {
        var root = new SceneObject("Weapon");
        return root.Add(new Weapon { m_audioSource = root.Add<AudioSource>() });
    }
}
