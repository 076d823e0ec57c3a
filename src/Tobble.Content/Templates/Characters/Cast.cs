/*
 * Builds the archetypes of people and breakable props on first read and keeps them for later
 * reads. A template from CharacterTemplates gives the body and behaviour; Rival, Dressed and
 * Helper widen it to the looks it will wear and choose how its skin is picked. Tuned then names
 * the archetype and fills it from its row in the "characters" table. Whatever is set after Tuned,
 * as in Dangerous and Civilian, stands over what the table gave.
 */
using static Tobble.HumanoidEntityArchetype;

namespace Tobble.Content;

/// <summary>Every kind of character and breakable prop. Their numbers are in the table of characters.</summary>
public static class Cast
{
    /// <summary>
    /// One archetype per kind of loot, filled by CarrierOf as each is first asked for. An entry is
    /// stored only once Rival has returned, so a missing table row leaves nothing behind.
    /// </summary>
    private static readonly Dictionary<CurrencyType, HumanoidEntityArchetype> Carriers = [];

    public static HumanoidEntityArchetype Player =>
        field ??= new HumanoidEntityArchetype
        {
            baseEntity = CharacterTemplates.Player(),
            skinSetMethod = SkinSetMethod.ByPlayerLevel,
            useUpgradeAssetAsEntityLevel = true,
            levelUpgrade = Upgrades.Health,
            showLevel = false,
            showDamageNumber = false,
        }.Tuned("Player");

    /// <summary>By rank.</summary>
    public static HumanoidSkin[] PlayerSkins => field ??= [.. CharacterModels.PlayerRanks.Select(Skins.Of)];

    /// <summary>By slot.</summary>
    public static CharacterLook[] HelperLooks { get; } =
    [CharacterModels.Crew[1], CharacterModels.Crew[2], CharacterModels.Crew[0], CharacterModels.Crew[3]];

    /// <summary>
    /// Pairs looks with upgrades by position, so the order of HelperLooks decides who gets which
    /// upgrade: the first upgrade goes to Crew[1]. Zip stops at the shorter list, and a look
    /// without an upgrade makes no helper.
    /// </summary>
    public static HelperArchetype[] Helpers => field ??= [.. HelperLooks.Zip(Upgrades.Helpers, Helper)];

    public static HumanoidEntityArchetype Thug =>
        field ??= Rival("Thug", gang => gang.Thug, CharacterTemplates.Rival(pause: 1.3f, sight: 5.5f));

    public static HumanoidEntityArchetype Gunman =>
        field ??= Rival("Gunman", gang => gang.Gunner, CharacterTemplates.Rival(pause: 1.1f, sight: 6));

    /// <summary>Slow to shoot, which suits the guns that hit hardest.</summary>
    public static HumanoidEntityArchetype Marksman =>
        field ??= Rival("Marksman", gang => gang.Sniper, CharacterTemplates.Rival(pause: 3, sight: 6));

    /// <summary>A car only knocks him down.</summary>
    public static HumanoidEntityArchetype Bruiser =>
        field ??= Rival(
            "Bruiser",
            gang => gang.Heavy,
            CharacterTemplates.Rival(pause: 1.5f, sight: 5.5f, toCars: 0.55f),
            scale: 1.08f
        );

    /// <summary>
    /// His 0.4 counts for exploding cars as well, since the rival template passes toCars on as
    /// toBlasts.
    /// </summary>
    public static HumanoidEntityArchetype Veteran =>
        field ??= Rival(
                "Veteran",
                gang => gang.Captain,
                CharacterTemplates.Rival(pause: 0.7f, sight: 7, toCars: 0.4f),
                scale: 1.05f
            )
            .Dangerous();

    /// <summary>Whom a boss calls to his aid.</summary>
    public static HumanoidEntityArchetype Minion =>
        field ??= Rival("Minion", gang => gang.Minion, CharacterTemplates.Rival(pause: 1.4f, sight: 12));

    /// <summary>
    /// Fights with a rival's template but goes through Dressed, so he wears the same uniform
    /// whatever his faction.
    /// </summary>
    public static HumanoidEntityArchetype Guard =>
        field ??= Dressed("Guard", CharacterTemplates.Rival(pause: 1.1f, sight: 7), CharacterModels.BankGuard);

    public static HumanoidEntityArchetype EliteGuard =>
        field ??= Dressed("Elite guard", CharacterTemplates.Rival(pause: 0.8f, sight: 7), CharacterModels.EliteGuard)
            .Dangerous();

    /// <summary>
    /// Only his loss to cars is chosen here; the police template fixes his sight at 8 and his loss
    /// to blasts at 1.
    /// </summary>
    public static HumanoidEntityArchetype Policeman =>
        field ??= Dressed("Policeman", CharacterTemplates.Policeman(pause: 1.2f, toCars: 1), CharacterModels.Officer);

    public static HumanoidEntityArchetype Sergeant =>
        field ??= Dressed("Sergeant", CharacterTemplates.Policeman(pause: 1, toCars: 0.6f), CharacterModels.Sergeant);

    public static HumanoidEntityArchetype Agent =>
        field ??= Dressed("Agent", CharacterTemplates.Policeman(pause: 0.7f, toCars: 0.6f), CharacterModels.Agent);

    public static HumanoidEntityArchetype Swat =>
        field ??= Dressed("Swat", CharacterTemplates.Policeman(pause: 0.7f, toCars: 0.4f), CharacterModels.RiotCop)
            .Dangerous();

    /// <summary>Walks the pavements of a whole city.</summary>
    public static HumanoidEntityArchetype Pedestrian => field ??= Civilian("Pedestrian");

    /// <summary>Strolls about a spawner.</summary>
    public static HumanoidEntityArchetype Shopper => field ??= Civilian("Shopper");

    /// <summary>
    /// Names no skin, because the template already has one built in through Wearing.
    /// </summary>
    public static HumanoidEntityArchetype Dummy =>
        field ??= new HumanoidEntityArchetype { baseEntity = CharacterTemplates.Dummy(), showLevel = false }.Tuned(
            "Dummy"
        );

    public static DestructibleArchetype Crate => field ??= Prop("Crate", PropModels.Crate, Effects.Debris());

    public static DestructibleArchetype Barrel => field ??= Prop("Barrel", PropModels.Barrel, Effects.Explosion(2));

    /// <summary>A rival who also drops one piece of loot, and wears its pin.</summary>
    public static HumanoidEntityArchetype CarrierOf(CurrencyType loot) =>
        Carriers.TryGetValue(loot, out var carrier)
            ? carrier
            : Carriers[loot] = Rival(
                $"{loot} carrier",
                gang => gang.Cutter,
                CharacterTemplates.Rival(pause: 1.3f, sight: 5.5f, carries: loot)
            );

    /// <summary>Names an archetype and fills it from the row of that name.</summary>
    internal static T Tuned<T>(this T archetype, string name)
        where T : HumanoidEntityArchetype
    {
        LootTables.Register();
        (archetype.Name, archetype.spreadsheet) = (name, Tables.Named("characters"));
        // A name without a row fails here, on the first read of the archetype, instead of yielding
        // one with unfilled numbers. The throw comes before the property stores anything, so the
        // next read tries again.
        return archetype.spreadsheet.smartData.GotID(name)
            ? archetype.SyncedFrom("characters")
            : throw new KeyNotFoundException($"The table of characters has no row for {name}.");
    }

    /// <summary>
    /// The row is looked up by the upgrade's displayName, so changing that text means renaming the
    /// row in the table too.
    /// </summary>
    private static HelperArchetype Helper(CharacterLook look, UpgradeAsset upgrade) =>
        new HelperArchetype
        {
            baseEntity = CharacterTemplates.Helper().AsWideAs([look]),
            skinSetMethod = SkinSetMethod.ByReference,
            skins = [Skins.Of(look)],
            useUpgradeAssetAsEntityLevel = true,
            levelUpgrade = upgrade,
            showLevel = false,
            showDamageNumber = false,
        }.Tuned(upgrade.displayName);

    /// <summary>
    /// One archetype serves all the gangs: role picks the matching look from each, and the body is
    /// widened to the broadest of them. With a girth of 0.6 and a scale of 1.08, the radius of 0.5
    /// grows by 0.6 * 1.08 - 0.5 = 0.148.
    /// </summary>
    private static HumanoidEntityArchetype Rival(
        string name,
        Func<RivalGang, CharacterLook> role,
        HumanoidEntity template,
        float scale = 1
    )
    {
        // Factions and gangs are matched by position, so both lists must keep the same order, or a
        // faction would wear another's colours.
        return new HumanoidEntityArchetype
        {
            baseEntity = template.AsWideAs(CharacterModels.Gangs.Select(role), scale),
            scaleFactor = scale,
            skinSetMethod = SkinSetMethod.ByFaction,
            skinsByFaction = new(
                Factions.Gangs.Zip(
                    CharacterModels.Gangs,
                    (faction, gang) => KeyValuePair.Create(faction, Skins.Of(role(gang)))
                )
            ),
        }.Tuned(name);
    }

    /// <summary>
    /// Takes single looks or a whole sequence. It needs at least one, since AsWideAs takes their
    /// maximum, and the sequence must bear being read twice: once for the width and once for the
    /// skins.
    /// </summary>
    private static HumanoidEntityArchetype Dressed(
        string name,
        HumanoidEntity template,
        params IEnumerable<CharacterLook> looks
    ) =>
        new HumanoidEntityArchetype
        {
            baseEntity = template.AsWideAs(looks),
            skinSetMethod = SkinSetMethod.ByReference,
            skins = [.. looks.Select(Skins.Of)],
        }.Tuned(name);

    private static HumanoidEntityArchetype Civilian(string name)
    {
        // Each call makes a template of its own, so pedestrians and shoppers share looks but not
        // an archetype or a table row.
        var civilian = Dressed(name, CharacterTemplates.Civilian(), CharacterModels.Pedestrians);
        (civilian.isKnockable, civilian.showLevel) = (true, false);
        return civilian;
    }

    /// <summary>
    /// Needs no widening, since the template sizes its collider from the mesh.
    /// </summary>
    private static DestructibleArchetype Prop(string name, Mesh mesh, ParticleSystem burst) =>
        new DestructibleArchetype { baseEntity = CharacterTemplates.Prop(mesh, burst), showLevel = false }.Tuned(name);

    /// <summary>
    /// Changes the archetype it is given and returns that same object, so that it can end a chain.
    /// Each call creates a separate aura.
    /// </summary>
    private static HumanoidEntityArchetype Dangerous(this HumanoidEntityArchetype archetype)
    {
        (archetype.skullIcon, archetype.hasAura) = (Icons.Skull, true);
        (archetype.auraColor, archetype.auraParticleSystemGO) = (
            Tone.Gold.Top,
            Effects.Aura().AutoPlaying().SceneObject
        );
        return archetype;
    }
}
