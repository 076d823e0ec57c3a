/*
 * Defines the data of each world and pairs it with the code that builds its scene. The properties
 * make their asset on first use through City or Heist and then keep it, so the cities, portals and
 * scenes that refer to a world all get the same object. Scenes holds only delegates, so listing
 * the worlds builds none of them.
 */
using Officer = Tobble.PolicemanEntityAnchor.Policeman;

namespace Tobble.Content;

/// <summary>The three cities and the two heists.</summary>
public static class Worlds
{
    /// <summary>
    /// Multiplied by the turfs given below: 5 make 45 pedestrians, 6 make 54.
    /// </summary>
    private const int PedestriansPerTurf = 9;
    /// <summary>
    /// City 1 gets the outfits at 0 and 1 of ExperienceRoad.Outfits, city 2 those at 2 and 3, city
    /// 3 those at 4 and 5. ElementAt throws if the list is too short to have a group for the city.
    /// </summary>
    internal const int OutfitsPerCity = 2;

    public static WorldAsset World1 =>
        field ??= City(1, "Sunny Harbour", Quests.World1, Bosses.First, bossLevel: 4, turfs: 5);
    public static WorldAsset World2 =>
        field ??= City(2, "Rusty Docks", Quests.World2, Bosses.Second, bossLevel: 10, turfs: 6);
    public static WorldAsset World3 =>
        field ??= City(3, "Neon Strip", Quests.World3, Bosses.Third, bossLevel: 16, turfs: 6);
    /// <summary>
    /// A heist's guards share a city's gang: Gangs[0] is also the faction of World1, and Gangs[2]
    /// that of World3.
    /// </summary>
    public static WorldAsset Heist1 => field ??= Heist(1, "First Tobble Bank", Quests.Heist1, Factions.Gangs[0]);
    public static WorldAsset Heist2 => field ??= Heist(2, "Lucky Seven Casino", Quests.Heist2, Factions.Gangs[2]);

    public static WorldAsset[] All => [World1, World2, World3, Heist1, Heist2];

    /// <summary>In build order, which gives the worlds their IDs, from 1.</summary>
    public static SceneDefinition[] Scenes =>
        [
            new(nameof(World1), () => SunnyHarbour.Build().Finish()),
            new(nameof(World2), () => RustyDocks.Build().Finish()),
            new(nameof(World3), () => NeonStrip.Build().Finish()),
            new(nameof(Heist1), Heists.Bank),
            new(nameof(Heist2), Heists.Casino),
        ];

    /// <summary>
    /// The number does several jobs: 2 gives SaveNumber 102, the second gang, the second pair of
    /// outfits and the sceneName "World2", the same text as the nameof in Scenes. Renaming a
    /// property alone would part the two.
    /// </summary>
    private static WorldAsset City(
        int number,
        string name,
        MissionLibrairy quest,
        BossArchetype boss,
        int bossLevel,
        int turfs
    ) =>
        new()
        {
            Name = $"World{number}",
            SaveNumber = 100 + number,
            sceneName = $"World{number}",
            displayedName = name,
            faction = Factions.Gangs[number - 1],
            missionLibrairy = quest,
            bossArchetype = boss,
            bossWeapon = Bosses.WeaponOf(boss),
            bossLevel = bossLevel,
            amountOfPedestrian = turfs * PedestriansPerTurf,
            hasWantedMechanic = true,
            policeStrategies =
            [
                Squad(2, new Officer(Cast.Policeman, Arsenal.Bat), new Officer(Cast.Policeman, Arsenal.Pistol)),
                Squad(2, new Officer(Cast.Sergeant, Arsenal.Pistol), new Officer(Cast.Sergeant, Arsenal.Shotgun)),
                Squad(2, new Officer(Cast.Agent, Arsenal.Pistol), new Officer(Cast.Agent, Arsenal.Uzi)),
                Squad(2, new Officer(Cast.Swat, Arsenal.Uzi), new Officer(Cast.Swat, Arsenal.BurstRifle)),
            ],
            roadMaterial = Material.Toon,
            organicMaterial = Material.Toon,
            zoneMaterial = Material.Unlit,
            fence1 = FenceModels.Railings,
            fence2 = FenceModels.Barrier,
            planks = FenceModels.Planks,
            skins = ExperienceRoad.Outfits.Chunk(OutfitsPerCity).ElementAt(number - 1),
        };

    /// <summary>
    /// Save numbers start from 200 here, which keeps them apart from the cities' 101 to 103.
    /// </summary>
    private static WorldAsset Heist(int number, string name, MissionLibrairy quest, FactionData guards) =>
        new()
        {
            Name = $"Heist{number}",
            SaveNumber = 200 + number,
            sceneName = $"Heist{number}",
            displayedName = name,
            faction = guards,
            missionLibrairy = quest,
            amountOfPedestrian = 0,
            registerEntreeInGameDatas = false,
            respawnToPreviousWorldOnDeath = true,
        };

    private static WorldAsset.PoliceStrategy Squad(int size, params Officer[] officers) =>
        new() { minPoliceman = size, spawnablePoliceman = officers };
}
