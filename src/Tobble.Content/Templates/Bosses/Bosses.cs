/*
 * Builds the three gang bosses and the mini boss, each on first read, and keeps them for later
 * reads. A property such as First hands its look, table key, fight and prop to Elite, which fills
 * in an archetype, reads the walking speed from its table and has Template assemble the character.
 * Template gives the same plugin objects to the character and to the blackboard, which is how the
 * fight's steps steer him. WeaponOf and LookOf pair a boss with his weapon and look by comparing
 * him with the kept archetypes.
 */
using static Tobble.WeaponData;
using Tree = Tobble.BehaviourTree.BehaviourTree;

namespace Tobble.Content;

/// <summary>The head of each city's gang, and the champion who stands in for them.</summary>
public static class Bosses
{
    /// <summary>
    /// Handed over with the eyes of all four. It exceeds the farthest distance at which a fight has
    /// them hound a target, which is 7.
    /// </summary>
    private const float Sight = 11;

    /// <summary>
    /// Later reads must return this same object, since WeaponOf and LookOf compare against it; one
    /// built anew at each read could fall through to their last branch.
    /// </summary>
    public static BossArchetype First =>
        field ??= Elite<BossArchetype>(
            CharacterModels.Don,
            "Don",
            "Don Rosso",
            "Lord of the Harbour",
            Themes.Red,
            Fights.Don,
            Controllers.StampingBoss,
            WeaponModels.Megaphone
        );

    public static BossArchetype Second =>
        field ??= Elite<BossArchetype>(
            CharacterModels.Bomber,
            "Bomber",
            "Dolly Dynamite",
            "Terror of the Docks",
            Themes.Orange,
            Fights.Bomber,
            Controllers.DetonatingBoss,
            WeaponModels.Detonator
        );

    public static BossArchetype Third =>
        field ??= Elite<BossArchetype>(
            CharacterModels.Magician,
            "Magician",
            "The Great Zaffiro",
            "Master of the Strip",
            Themes.Purple,
            Fights.Magician,
            Controllers.ConjuringBoss,
            WeaponModels.Baton
        );

    /// <summary>
    /// His table key is "Viking", though his look is the Bruiser's; Elite uses the key both for
    /// tuning and for the speed.
    /// </summary>
    public static MiniBossArchetype Mini =>
        field ??= Elite<MiniBossArchetype>(
            CharacterModels.Bruiser,
            "Viking",
            "Olaf the Hammer",
            "Debt Collector",
            Themes.Slate,
            Fights.Viking,
            Controllers.Boss,
            WeaponModels.Bomb
        );

    private static WeaponData TommyGun =>
        field ??= WeaponKit
            .Gun("tommygun", "Tommy Gun", WeaponModels.AssaultRifle, WeaponType.AssaultRifle, Sounds.AK47Shot)
            .Tuned();

    private static WeaponData Grenades =>
        field ??= WeaponKit
            .Gun(
                "grenades",
                "Grenade Launcher",
                WeaponModels.Shotgun,
                WeaponType.ShotGun,
                Sounds.GrenadeShot,
                Ammunition.Grenades
            )
            .Launching(speed: 13, fall: 3)
            .Tuned();

    /// <summary>
    /// Launches like the grenades, but passes no fall, so that stays at the default of Launching.
    /// </summary>
    private static WeaponData Cane =>
        field ??= WeaponKit
            .Gun("cane", "Cane", WeaponModels.Cane, WeaponType.Gun, Sounds.Tec9Shot, Ammunition.Spells)
            .Launching(speed: 15)
            .Tuned();

    private static WeaponData Sledgehammer =>
        field ??= WeaponKit
            .Melee(
                "sledgehammer",
                "Sledgehammer",
                WeaponModels.Sledgehammer,
                WeaponAnimationSet.AsBat,
                swing: 1.1f,
                Sounds.BatHit,
                Sounds.BatKnock,
                force: 10
            )
            .Tuned();

    /// <summary>
    /// Each comparison reads a property and so may build that boss: asking for Mini first builds
    /// First, Second and Third, then takes the last branch. Anything unknown, null included, also
    /// gets the sledgehammer.
    /// </summary>
    public static WeaponData WeaponOf(EntityArchetype boss) =>
        boss == First ? TommyGun
        : boss == Second ? Grenades
        : boss == Third ? Cane
        : Sledgehammer;

    /// <summary>For pictures and previews.</summary>
    public static CharacterLook LookOf(EntityArchetype boss) =>
        boss == First ? CharacterModels.Don
        : boss == Second ? CharacterModels.Bomber
        : boss == Third ? CharacterModels.Magician
        : CharacterModels.Bruiser;

    /// <summary>
    /// The item is the prop in his left hand that ShowItem toggles, not the weapon from WeaponOf:
    /// the Don holds a megaphone but shoots a tommy gun.
    /// </summary>
    private static T Elite<T>(
        CharacterLook look,
        string key,
        string name,
        string title,
        ColorChangerPreset theme,
        Tree fight,
        AnimatorController moves,
        WeaponLook item
    )
        where T : EliteArchetype, new()
    {
        // The skull depends on the exact type argument, so a further elite type would get the red
        // one unless it is added here.
        var archetype = new T
        {
            bossName = name,
            bossSubTitle = title,
            colorPreset = theme,
            skullIcon = typeof(T) == typeof(BossArchetype) ? Icons.BossSkull : Icons.SkullRed,
        }.Tuned(key);

        // A tree-driven walker takes its speed from its agent, not from the archetype.
        archetype.baseEntity = Template(
            look,
            fight,
            moves,
            item,
            archetype.spreadsheet!.smartData.GetValue<float>(key, "Speed")
        );
        return archetype;
    }

    private static NPCEntity Template(
        CharacterLook look,
        Tree fight,
        AnimatorController moves,
        WeaponLook item,
        float speed
    )
    {
        var model = look.Build();
        // Hung on the hand bone so that it moves with the arm; the toggler below needs this very
        // object.
        var held = model[Bone.LeftHand].SceneObject.AddChild(item.Build().Root);
        var (eyes, legs, hands) = (
            new BTTargetingEntityPlugin { m_attackCooldownWithWeapon = 0 },
            new BTDisplacementEntityPlugin(),
            new BTHumanoidEntityIK()
        );

        var kit = new CharacterKit<NPCEntity>(look.Name, moves, look.Size)
            .Wearing(Skins.Rig(model, hands))
            .Chunked()
            .Losing(toCars: 0.03f, toBlasts: 0.08f)
            .Fighting(eyes, Sight)
            .Walking(legs, speed);
        kit.Entity.AsWideAs([look]);
        // Added to the height the kit has already set, so a rise of 0.3 lifts the display by 0.3;
        // plain assignment would lose that height.
        kit.DisplayHolder.Transform.LocalPosition += Vectors.Up * look.HatRise;

        // Comes after the kit is complete, because the entries read its entity, skin and animator.
        // The keys come from the same Keys properties that the steps refer to, so both sides agree
        // on the names.
        kit.Root.Add(
            new BehaviourTreeRunner
            {
                m_tree = fight,
                runtimeDatas = Keys.Blackboard(
                    (Keys.Self, (DataEntity)kit.Entity),
                    (Keys.Legs, (DataBTDisplacementEntityPlugin)legs),
                    (Keys.Eyes, (DataBTTargettingEntityPlugin)eyes),
                    (Keys.Skin, (DataHumanoidSkinEntityPlugin)kit.Skin),
                    (Keys.Hands, (DataBTHumanoidEntityIK)hands),
                    (Keys.Moves, (DataAnimator)kit.Skin.m_anim),
                    (Keys.Item, (DataItemToggler)kit.Root.Add(new ItemToggler { m_objectTransform = held.Transform })),
                    (
                        Keys.Fumes,
                        (DataParticleSystem)Effects.RocketTrail().Scaled(2).Under(kit.Root, new Vector3(0, 1, -0.6f))
                    )
                ),
            }
        );
        return kit.Entity;
    }
}
