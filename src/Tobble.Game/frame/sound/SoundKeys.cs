/*
 * Fills the static fields of Sfx and UI by reflection, so that code can name a sound as a field
 * instead of a string. FindAllKeys passes each field's name to SoundManager.FindKey and stores the
 * result, which ties the field name to the asset name: renaming one means renaming the other. The
 * fields are null until it has run, and it needs the SoundManager instance with its library in
 * place.
 */
namespace Tobble;

/// <summary>Handles to the sounds that code plays, each resolved to the asset of its own name.</summary>
public static class SoundKeys
{
    public static void FindAllKeys()
    {
        var manager = SoundManager.instance;
        // With no library the handles keep what they held, which is null at first.
        if (manager.soundLibrary?.allSounds is null)
            return;
        // GetFields returns the public fields, here all static, hence the null target. Each public
        // field in the two classes must be a writable SoundInfo handle, as SetValue throws on a
        // constant or a wrong type.
        foreach (var handle in typeof(Sfx).GetFields().Concat(typeof(UI).GetFields()))
            handle.SetValue(null, manager.FindKey(handle.Name));
    }

    /// <summary>Sounds of the world.</summary>
    public static class Sfx
    {
        /// <summary>
        /// Receives the result of FindKey("Walking"); a new sound needs a field here and an asset
        /// of the same name.
        /// </summary>
        public static SoundInfo? Walking;
        public static SoundInfo? CarDrivingLoop;
        public static SoundInfo? CarDamageSelf;
        public static SoundInfo? CarExplosion;
        public static SoundInfo? CarStart;
        public static SoundInfo? CarBurning;
        public static SoundInfo? WeaponPickup;
        public static SoundInfo? CarDamageOther;
        public static SoundInfo? CarBulletDamage;
        public static SoundInfo? Money;
        public static SoundInfo? RocketExplosion;
        public static SoundInfo? GrenadeExplosion;
        public static SoundInfo? AK47Shot;
        public static SoundInfo? M4Shot;
        public static SoundInfo? KatanaHit;
        public static SoundInfo? KatanaKnock;
        public static SoundInfo? BasicKnock;
        public static SoundInfo? GrenadeShot;
        public static SoundInfo? RPGShot;
        public static SoundInfo? BatHit;
        public static SoundInfo? BatKnock;
        public static SoundInfo? PunchHit;
        public static SoundInfo? PunchKnock;
        public static SoundInfo? KnifeHit;
        public static SoundInfo? KnifeKnock;
        public static SoundInfo? MinigunShot;
        public static SoundInfo? PistolShot;
        public static SoundInfo? ShotgunShot;
        public static SoundInfo? Tec9Shot;
        public static SoundInfo? UziShot;
        public static SoundInfo? SniperShot;
        public static SoundInfo? BombSpecialAttack;
        public static SoundInfo? PistolSpecialAttack;
        public static SoundInfo? CarHonk;
        public static SoundInfo? CarOpen;
    }

    /// <summary>Sounds of the screens.</summary>
    public static class UI
    {
        /// <summary>
        /// Looked up in the same library as Sfx, so one name used in both classes would mean the
        /// same sound.
        /// </summary>
        public static SoundInfo? LevelUp;
        public static SoundInfo? PopupOpen;
        public static SoundInfo? QuestValid;
        public static SoundInfo? Wasted;
        public static SoundInfo? TurfConquered;
        public static SoundInfo? Wanted;
        public static SoundInfo? BasicBtn;
        public static SoundInfo? ClaimBtn;
        public static SoundInfo? UpgradeBtn;
    }
}
