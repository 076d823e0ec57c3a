/*
 * Registers the game's sounds in one library as the class is initialised. Each property's
 * initializer passes its volume and clips to Effect, Loop or Cue, which pick the track and the
 * manner of playing and all go through Add, where the sound joins the library. The name comes from
 * CallerMemberName, so renaming a property also renames the sound that the game looks up. Clips
 * come from FightClips, CarClips and ScreenClips.
 */
using System.Runtime.CompilerServices;

namespace Tobble.Content;

/// <summary>Every sound of the game. The game finds each by its name, which is that of its property.</summary>
internal static class Sounds
{
    /// <summary>
    /// Must stay above the sounds: static initializers run from top to bottom, and Add would find
    /// this null if a sound came first.
    /// </summary>
    public static SoundLibrairyInfo Library { get; } = new() { Name = "Sounds" };

    /// <summary>
    /// Three takes, so a walk does not repeat one step; CarHonk is the other sound with more than
    /// one.
    /// </summary>
    public static SoundInfo Walking { get; } =
        Effect(0.42f, [FightClips.Step(0), FightClips.Step(1), FightClips.Step(2)]);
    /// <summary>
    /// Goes through Loop rather than Effect, so the engine holds a steady pitch and volume.
    /// </summary>
    public static SoundInfo CarDrivingLoop { get; } = Loop(0.16f, CarClips.Engine);
    public static SoundInfo CarDamageSelf { get; } = Effect(0.41f, [CarClips.Crash]);
    public static SoundInfo CarExplosion { get; } = Effect(0.36f, [FightClips.Blast("CarBlast", 1.6f)]);
    public static SoundInfo CarStart { get; } = Effect(0.19f, [CarClips.Start]);
    public static SoundInfo CarBurning { get; } = Effect(0.21f, [CarClips.Fire]);
    /// <summary>
    /// Like Money, this borrows a screen clip but is an Effect, so it varies and follows the
    /// effects track instead of the interface's.
    /// </summary>
    public static SoundInfo WeaponPickup { get; } = Effect(0.42f, [ScreenClips.Equip]);
    public static SoundInfo CarDamageOther { get; } = Effect(0.29f, [CarClips.Bump]);
    public static SoundInfo CarBulletDamage { get; } = Effect(0.37f, [CarClips.Ricochet]);
    public static SoundInfo Money { get; } = Effect(0.09f, [ScreenClips.Cash]);
    public static SoundInfo RocketExplosion { get; } = Effect(0.32f, [FightClips.Blast("RocketBlast", 1.1f)]);
    public static SoundInfo GrenadeExplosion { get; } = Effect(0.37f, [FightClips.Blast("GrenadeBlast", 0.8f)]);
    public static SoundInfo AK47Shot { get; } = Effect(0.35f, [FightClips.Shot("HeavyRifle", 170, 4600, 0.2f)]);
    public static SoundInfo M4Shot { get; } = Effect(0.38f, [FightClips.Shot("Rifle", 220, 6000, 0.16f)]);
    public static SoundInfo KatanaHit { get; } = Effect(0.47f, [FightClips.Slash("Blade", 1500)]);
    /// <summary>
    /// Shares its 1500 with KatanaHit, as the knife's two sounds share 2300; change both of a pair
    /// to keep a weapon's hit and knockout alike.
    /// </summary>
    public static SoundInfo KatanaKnock { get; } =
        Effect(0.30f, [FightClips.Knockout("BladeKnockout", synth => FightClips.Edge(synth, 1500))]);
    public static SoundInfo BasicKnock { get; } =
        Effect(0.31f, [FightClips.Knockout("Knockout", synth => synth.Knock(0, 340).Burst(0, 3000, 0.14f, 1.5f))]);
    public static SoundInfo GrenadeShot { get; } = Effect(0.25f, [FightClips.Lob]);
    public static SoundInfo RPGShot { get; } = Effect(0.42f, [FightClips.Launch]);
    public static SoundInfo BatHit { get; } = Effect(0.24f, [FightClips.Bat]);
    public static SoundInfo BatKnock { get; } = Effect(0.31f, [FightClips.Knockout("BatKnockout", FightClips.Stick)]);
    public static SoundInfo PunchHit { get; } = Effect(0.23f, [FightClips.Punch]);
    public static SoundInfo PunchKnock { get; } =
        Effect(0.31f, [FightClips.Knockout("PunchKnockout", FightClips.Fist)]);
    public static SoundInfo KnifeHit { get; } = Effect(0.46f, [FightClips.Slash("Knife", 2300)]);
    public static SoundInfo KnifeKnock { get; } =
        Effect(0.29f, [FightClips.Knockout("KnifeKnockout", synth => FightClips.Edge(synth, 2300))]);
    public static SoundInfo MinigunShot { get; } = Effect(0.45f, [FightClips.Shot("Minigun", 160, 4200, 0.13f)]);
    public static SoundInfo PistolShot { get; } = Effect(0.35f, [FightClips.Shot("Pistol", 270, 5200, 0.18f)]);
    public static SoundInfo ShotgunShot { get; } = Effect(0.21f, [FightClips.Shotgun]);
    public static SoundInfo Tec9Shot { get; } = Effect(0.42f, [FightClips.Shot("MachinePistol", 310, 5600, 0.12f)]);
    public static SoundInfo UziShot { get; } = Effect(0.40f, [FightClips.Shot("Machinegun", 350, 6400, 0.13f)]);
    public static SoundInfo SniperShot { get; } =
        Effect(0.26f, [FightClips.Shot("Sniper", 150, 7500, 0.32f, echo: 0.15f)]);
    public static SoundInfo BombSpecialAttack { get; } = Effect(0.38f, [FightClips.Blast("Bomb", 0.9f)]);
    public static SoundInfo PistolSpecialAttack { get; } =
        Effect(0.27f, [FightClips.Shot("HandCannon", 140, 5200, 0.3f, echo: 0.09f)]);
    public static SoundInfo CarHonk { get; } = Effect(0.30f, [CarClips.Horn(1), CarClips.Horn(2)]);
    public static SoundInfo CarOpen { get; } = Effect(0.26f, [CarClips.Door]);
    /// <summary>
    /// From here on the sounds are Cues: they play on the interface track, without random pitch or
    /// volume.
    /// </summary>
    public static SoundInfo LevelUp { get; } = Cue(0.32f, ScreenClips.LevelUp);
    public static SoundInfo PopupOpen { get; } = Cue(0.32f, ScreenClips.Popup);
    public static SoundInfo QuestValid { get; } = Cue(0.29f, ScreenClips.MissionDone);
    public static SoundInfo Wasted { get; } = Cue(0.32f, ScreenClips.Defeat);
    public static SoundInfo TurfConquered { get; } = Cue(0.59f, ScreenClips.Conquest);
    public static SoundInfo Wanted { get; } = Cue(0.13f, ScreenClips.Siren);
    public static SoundInfo BasicBtn { get; } = Cue(0.44f, ScreenClips.Tap);
    public static SoundInfo ClaimBtn { get; } = Cue(0.20f, ScreenClips.Claim);
    public static SoundInfo UpgradeBtn { get; } = Cue(0.21f, ScreenClips.Upgrade);

    /// <summary>Varies from play to play, so that it does not tire the ear.</summary>
    private static SoundInfo Effect(float volume, AudioClip[] takes, [CallerMemberName] string name = "")
    {
        // The first take stays the sound's main clip even when there are more, so at least one
        // must be given; an empty array throws here.
        var sound = Add(name, volume, takes[0], SoundManager.SoundManagerTracks.Sfx);
        // The volume given is the top of the range, not its middle: 0.42 plays between 0.357 and
        // 0.42. Pitch strays 8% either way.
        sound.soundType = SoundInfo.SoundType.RandomPitch | SoundInfo.SoundType.RandomVolume;
        (sound.pitch, sound.volumeRange) = (new Vector2(0.92f, 1.08f), new Vector2(volume * 0.85f, volume));
        // With a single take there is nothing to choose from, so the random clip flag and list
        // stay unset.
        if (takes.Length == 1)
            return sound;
        // Added to the flags above, since a plain assignment would drop the random pitch and
        // volume.
        sound.soundType |= SoundInfo.SoundType.RandomClip;
        // Holds every take, the first included, so that the main clip keeps its turn.
        sound.randomClips = [.. takes.Select(take => new SoundInfo.RandomClip { clip = take })];
        return sound;
    }

    /// <summary>
    /// Sets the Loop flag alone, which leaves out the variation that Effect gives.
    /// </summary>
    private static SoundInfo Loop(float volume, AudioClip clip, [CallerMemberName] string name = "")
    {
        var sound = Add(name, volume, clip, SoundManager.SoundManagerTracks.Sfx);
        sound.soundType = SoundInfo.SoundType.Loop;
        return sound;
    }

    /// <summary>
    /// Leaves the sound type at its default, so a fanfare or button sounds as it was scored.
    /// </summary>
    private static SoundInfo Cue(float volume, AudioClip clip, [CallerMemberName] string name = "") =>
        Add(name, volume, clip, SoundManager.SoundManagerTracks.UI);

    /// <summary>
    /// Takes the name as a plain argument: CallerMemberName here would yield Effect, Loop or Cue
    /// instead of the property.
    /// </summary>
    private static SoundInfo Add(string name, float volume, AudioClip clip, SoundManager.SoundManagerTracks track)
    {
        var sound = new SoundInfo
        {
            Name = name,
            clip = clip,
            volume = volume,
            track = track,
        };
        // Sounds join in the order of their properties. Effect and Loop go on to set the type
        // after this, which reaches the library because it holds the same object.
        Library.allSounds.Add(sound);
        return sound;
    }
}
