/*
 * Gathers the keys of all surveyed things and reports those that are empty or shared. KeyOf turns
 * a thing into a kind and a text, or into null if it needs no key, and Faults then searches the
 * whole list at once, across assets and worlds.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Whatever the save or a mission knows by a key must have one of its own.</summary>
internal sealed class UniqueKeys : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        // OfType also drops the nulls that KeyOf gives for things without a key.
        var keys = content.All<object>().Select(KeyOf).OfType<Key>().ToList();
        return
        [
            .. keys.Where(key => key.Text == "").Select(key => $"A {key.Kind} has no key"),
            .. Repeated(keys).Select(key => $"More than one {key.Kind} has the key {key.Text}"),
        ];
    }

    /// <summary>
    /// The zone is put in the second world under an ID from the first, since keys must be unique
    /// over all worlds and not just within one.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.With(new UpgradeAsset { m_saveKey = Arsenal.Bat.saveKey }), "upgrade has the key bat"),
            (content.With(new Zone { m_id = "World1_Zone1" }, Worlds.World2), "zone has the key World1_Zone1"),
            (content.With(new MoneyStack()), "money stack has no key"),
        ];

    /// <summary>
    /// A speaker counts only at the root of its hierarchy, and a button only when it uses the fake
    /// video; others of these types may share names freely.
    /// </summary>
    private static Key? KeyOf(object thing) =>
        thing switch
        {
            UpgradeAsset upgrade => new("upgrade", upgrade.saveKey),
            LootboxData box => new("loot box", box.saveKey),
            ARewardAsset reward => new("reward", reward.GetID()),
            EntityArchetype archetype => new("archetype", archetype.Name),
            MissionLibrairy quest => new("quest", quest.Name),
            WorldAsset world => new("world", world.sceneName),
            SoundInfo sound => new("sound", sound.Name),
            Zone zone => new("zone", zone.ID),
            EntityZoneSpawner spawner => new("spawner", spawner.ID),
            MoneyStack stack => new("money stack", stack.m_saveKey),
            LocationTarget location => new("location", location.m_id),
            InteractableCharacter character => new("character", $"{character.m_id}"),
            HelperAquisition cage => new("cage", $"{cage.m_id}"),
            DialogueCharacter { Transform.Parent: null } speaker => new("speaker", speaker.displayedName),
            TobbleButton { useFakeRV: true } button => new("free video", button.Name),
            _ => null,
        };

    /// <summary>
    /// As a record it compares by value, so two keys clash only if both kind and text agree: a
    /// quest and a world may have the same name.
    /// </summary>
    private sealed record Key(string Kind, string Text);
}
