/*
 * Turns a WeaponLook into a WeaponData that is ready to be tuned. Melee and Gun each build the
 * model and its skin, pass them to Data for the fields that all weapons share, and then set what
 * is particular to their kind. The extension methods refine the result in place and return it for
 * chaining. They rely on fields that are already filled: Heavy edits the trigger feedback, and
 * Launching reads the skin's bullet point.
 */
using static Tobble.WeaponData;

namespace Tobble.Content;

/// <summary>Builds a weapon's data and skin from its look. The table of weapons then gives it its numbers.</summary>
internal static class WeaponKit
{
    /// <summary>Bullets start no further out than this, or they would start inside a target that is close.</summary>
    private const float FurthestBulletPoint = 0.5f;

    /// <param name="swing">Seconds that a blow takes; no more than the pause between two.</param>
    public static WeaponData Melee(
        string key,
        string name,
        WeaponLook look,
        WeaponAnimationSet style,
        float swing,
        SoundInfo hit,
        SoundInfo knock,
        float force = 5
    )
    {
        var weapon = Data(key, name, look, SkinOf(look.Build()));
        (weapon.animationSet, weapon.animationSpeed, weapon.projectionForce) = (style, swing, force);
        weapon.feedbackOnTrigger = new Feedback { sound = hit, haptic = HapticPreset.LightImpact };
        // Only the sound is replaced; the haptic and shake that Data gave to this feedback remain.
        weapon.feedbackOnKnock.sound = knock;
        return weapon;
    }

    /// <summary>
    /// Without ammunition the gun fires the shared bullets. The values set here are starting points
    /// that Heavy, Launching and Tuned may replace.
    /// </summary>
    public static WeaponData Gun(
        string key,
        string name,
        WeaponLook look,
        WeaponType type,
        SoundInfo shot,
        PoolData? ammunition = null
    )
    {
        var weapon = Data(
            key,
            name,
            look,
            GunSkin(
                look,
                flash: type is WeaponType.ShotGun or WeaponType.Sniper ? Effects.MuzzleBlast() : Effects.MuzzleFlash()
            )
        );
        (weapon.type, weapon.useBullets, weapon.bulletPoolData) = (type, true, ammunition ?? Ammunition.Bullets);
        (weapon.bulletSpeed, weapon.projectionForce, weapon.knockback) = (36, 4, 0.08f);
        // Only the automatic types scatter their shots.
        weapon.spreadRandom = type is WeaponType.SMG or WeaponType.AssaultRifle;
        // The left grip is checked first, so a gun without one is held as a pistol whatever its
        // type. With one, an assault rifle gets AsRifle, and any other type, such as a sniper,
        // gets AsShotgun.
        weapon.animationSet =
            look.LeftGrip is null ? WeaponAnimationSet.AsPistol
            : type == WeaponType.AssaultRifle ? WeaponAnimationSet.AsRifle
            : WeaponAnimationSet.AsShotgun;
        weapon.feedbackOnTrigger = new Feedback { sound = shot, haptic = HapticPreset.SoftImpact };
        return weapon;
    }

    /// <summary>
    /// These change the weapon they are called on and make no copy, so they belong in the chain
    /// that first builds it.
    /// </summary>
    extension(WeaponData weapon)
    {
        public WeaponData Rated(RarityInfo rarity)
        {
            weapon.rarityInfo = rarity;
            return weapon;
        }

        /// <summary>A slow gun: it kicks the camera, throws its victims, and shows when it is ready again.</summary>
        public WeaponData Heavy(float force, float knockback)
        {
            (weapon.doesDisplayReloadGauge, weapon.projectionForce, weapon.knockback) = (true, force, knockback);
            (weapon.feedbackOnTrigger.shake, weapon.feedbackOnTrigger.haptic) = (
                ShakePreset.Subtle,
                HapticPreset.MediumImpact
            );
            return weapon;
        }

        /// <summary>Fires something that can be seen coming, even at point-blank range.</summary>
        public WeaponData Launching(float speed, float fall = 0)
        {
            (weapon.avoidFakeShoot, weapon.bulletSpeed, weapon.bulletGravityMultiplier) = (true, speed, fall);
            // Needs a skin made by Gun, since a melee skin has no bullet point. The result is true
            // if a mesh hangs there, such as a loaded rocket, and false for the bare spot that
            // GunSkin makes when the look has no load.
            weapon.animateBulletPoint = weapon.weaponSkin!.BulletPoint!.GetInChildren<MeshRenderer>() != null;
            return weapon;
        }
    }

    /// <summary>
    /// The name serves as both the object's name and the displayed one, while the key is used only
    /// for saving. The knock feedback is a new object for each weapon, so changing its sound
    /// affects no other.
    /// </summary>
    private static WeaponData Data(string key, string name, WeaponLook look, WeaponSkin skin)
    {
        var picture = look.Picture();
        return new WeaponData
        {
            Name = name,
            m_saveKey = key,
            m_displayName = name,
            m_upgradeEventType = UpgradeAsset.UpgradeEventType.Weapon,
            m_useEngineeringNotation = true,
            m_sprite = picture,
            m_outlineSprite = Icons.None,
            spreadsheet = Tables.Named("weapons"),
            rarityInfo = Rarities.Common,
            weaponSkin = skin,
            feedbackOnKnock = new Feedback
            {
                sound = Sounds.BasicKnock,
                haptic = HapticPreset.HeavyImpact,
                shake = ShakePreset.Subtle,
            },
        };
    }

    private static WeaponSkin GunSkin(WeaponLook look, ParticleSystem flash)
    {
        var model = look.Build();
        var skin = SkinOf(model);
        skin.m_triggerPS = [flash.Under(model.Root, look.Muzzle)];
        // Without a load, a new spot is made at the muzzle but no further out than the limit: a
        // muzzle at z = 0.8 gives 0.5, and one at 0.3 stays at 0.3. The flash keeps to the real
        // muzzle either way. With a load, the model's own muzzle is used.
        skin.m_bulletPoint = look.Load is null
            ? model
                .Root.Spot("Bullet point", look.Muzzle.WithZ(MathF.Min(look.Muzzle.Z, FurthestBulletPoint)))
                .Transform
            : model.Muzzle;
        // Only models with separate barrels get the spin, which follows the skin just made.
        model.Barrels?.SceneObject.Add(new MinigunAnimation { m_weaponSkin = skin });
        return skin;
    }

    /// <summary>
    /// Serves both kinds of weapon; GunSkin adds the flash and bullet point afterwards. The
    /// sparkles are set to play by themselves but left inactive, so they wait until something
    /// activates them.
    /// </summary>
    private static WeaponSkin SkinOf(WeaponModel model) =>
        model.Root.Add(
            new WeaponSkin
            {
                m_meshRenderer = model.Renderers,
                m_leftHandIkTarget = model.LeftGrip,
                m_powerUpPS = Effects
                    .Sparkles(0.5f)
                    .Tinted(Tone.Gold.Top)
                    .Under(model.Root, Vectors.Forward * 0.5f)
                    .AutoPlaying()
                    .Inactive(),
            }
        );
}
