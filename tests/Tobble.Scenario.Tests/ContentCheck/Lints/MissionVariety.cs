/*
 * Subtracts what the content has from what it should have, and reports the rest. The wanted
 * missions are the verb and context pairs written out in Pairs, while the wanted side quests are
 * all the values of their enum. A new quest type is therefore demanded at once, but a new verb or
 * context only when it is added to the table. The check runs one way: a mission whose pair is not
 * in the table is no fault.
 */
namespace Tobble.Scenario.Tests;

/// <summary>The campaign asks for everything that a mission can ask for, and has every kind of side quest.</summary>
internal sealed class MissionVariety : Lint
{
    /// <summary>Get also goes with Lootbox and Collectible, but no world drops either.</summary>
    private static readonly Dictionary<VerbType, ContextType[]> Pairs = new()
    {
        [VerbType.Get] =
        [
            ContextType.Currency,
            ContextType.Weapon,
            ContextType.Helper,
            ContextType.Health,
            ContextType.ClearableSpawner,
            ContextType.PoliceSearch,
            ContextType.ExperienceRoadReward,
            ContextType.ExperienceRoadLevel,
        ],
        [VerbType.GoTo] =
        [
            ContextType.World,
            ContextType.SubWorld,
            ContextType.Drill,
            ContextType.InteractableCharacter,
            ContextType.Location,
        ],
        [VerbType.Buy] = [ContextType.Weapon, ContextType.Upgrade, ContextType.Car],
        [VerbType.Equip] = [ContextType.Weapon, ContextType.Car, ContextType.HelperWeapon],
        [VerbType.Open] = [ContextType.Lootbox, ContextType.Vault],
        [VerbType.Upgrade] = [ContextType.Weapon, ContextType.Helper],
        [VerbType.Kill] = [ContextType.Entity],
        [VerbType.Enter] = [ContextType.Car],
        [VerbType.Sell] = [ContextType.Car],
        [VerbType.Spend] = [ContextType.Currency],
        [VerbType.Close] = [ContextType.Popup],
        [VerbType.Finish] = [ContextType.SideQuest],
    };

    public override IEnumerable<string> Faults(Survey content)
    {
        // One mission anywhere in the content is enough to cover its pair, since Except ignores
        // repeats.
        var asked = MissionsOf(content).Select(found => (found.Mission.verb, found.Mission.contextType));
        var given = content.All<SideQuestInteractableCharacter>().Select(giver => giver.QuestData.questType);
        // The tuples compare by value, whatever their elements are called; as the two sides name
        // them differently, the result has only Item1 and Item2.
        return
        [
            .. Pairs
                .SelectMany(pair => pair.Value.Select(kind => (Verb: pair.Key, Kind: kind)))
                .Except(asked)
                .Select(pair => $"No mission is a {pair.Item1} {pair.Item2}"),
            .. Enum.GetValues<SideQuestData.SideQuestType>().Except(given).Select(kind => $"No side quest is a {kind}"),
        ];
    }

    /// <summary>
    /// The first sample relies on missions to open a vault being found only in worlds that return
    /// the player to the previous one on death; one in another world would keep the pair covered.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.Without<WorldAsset>(world => world.respawnToPreviousWorldOnDeath), "Open Vault"),
            (content.Without<SideQuestInteractableCharacter>(), "side quest is a Delivery"),
        ];
}
