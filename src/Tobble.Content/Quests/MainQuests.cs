/*
 * Fills the mission library with the main quests of three cities and a heist. Each block makes a
 * Chapter from a city and a turf number; Chapter.Write passes that chapter to the lambda, then
 * adds the returned missions to the library in list order. The chapter names the hub and gangs to
 * aim at, and supplies cash and experience to missions that carry none. Its pay level counts turfs
 * across cities, so adding a turf to an earlier city also means changing the counts in Chapter.
 */
using static Tobble.Content.Highlight;
using static Tobble.Content.Missions;

namespace Tobble.Content;

/// <summary>
/// The story of each city, turf by turf. A mission that asks for a purchase or a level comes only after others have
/// paid enough for it.
/// </summary>
internal static class MainQuests
{
    public static void WriteFirstCity(MissionLibrairy quest)
    {
        // Level 0 gives 30 cash and 20 experience. Cash already set on a mission is kept, since
        // Chapter.Write adds its own only where there is none.
        new Chapter(1, 1).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.Bat),
                    Beat(3, turf).Titled($"Beat up 3 {Foe(turf.Rivals.Name)}"),
                    Capture(turf.Hub).Titled($"Storm their {Foe("Hideout")}").Paying(80),
                    ClaimBag(1),
                    Raise(Upgrades.Health, 1),
                    TalkTo(Speakers.Frank, Mentors.IdIn(1)),
                ]
        );
        // The order matters: the pistol is grabbed before it is raised, and the loot carriers, at
        // World1_Zone2_Spawner2, are robbed before a phone has to be spent.
        new Chapter(1, 2).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.Pistol),
                    Beat(4, turf).Paying(120),
                    Raise(Arsenal.Pistol, 1),
                    Free(0).PlusMedals(6),
                    ArmTheGang(),
                    Capture(turf.Hub).WorthExperience(100),
                    OpenABag().PlusMedals(4),
                    Raise(Upgrades.Helpers[0], 1),
                    TryOnClothes(),
                    Beat(3, turf.LootCarriers).Titled($"Rob 3 {Foe("Phone Thieves")}"),
                    Spend(1, CurrencyType.Phone).Titled($"Take stolen {Thing("Phones")} to the trader"),
                ]
        );
        // A car is stolen before one is sold, and the purchase stands last so that the chapter's
        // pay comes in first.
        new Chapter(1, 3).Write(
            quest,
            turf =>
                [
                    Reach(4),
                    StealACar(),
                    SellACar(),
                    Beat(5, turf),
                    Capture(turf.Hub),
                    Collect(20, CurrencyType.SoftCurrency).Titled($"Pick up your turf's {Thing("Takings")}"),
                    Finish(SideJobs.LostWallets).Paying(200),
                    BuyACar(),
                ]
        );
        new Chapter(1, 4).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.Shotgun),
                    Beat(8, turf),
                    Free(1).PlusMedals(6),
                    Capture(turf.Hub).Paying(200),
                    Raise(Upgrades.Health, 3),
                    RobTheBank(),
                    Heal(),
                ]
        );
        // Level 4 gives 30 * 1.2^4 = 62.2, rounded to 60. The journey closes the list because this
        // is the city's last turf.
        new Chapter(1, 5).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.Uzi),
                    BeatTheFrontGang(6, turf).Paying(250),
                    Tune(Arsenal.Uzi, 1),
                    Defeat(Bosses.First).PlusMedals(15),
                    Capture(turf.Hub),
                    TravelTo(Worlds.World2),
                ]
        );
    }

    public static void WriteSecondCity(MissionLibrairy quest)
    {
        // Five turfs come before this city, so level 5 gives 74.6, rounded to 70, and experience
        // rises to 25.
        new Chapter(2, 1).Write(
            quest,
            turf =>
                [
                    TalkTo(Speakers.Frank, Mentors.IdIn(2)),
                    Grab(Arsenal.Revolver),
                    Beat(18, turf),
                    Capture(turf.Hub).PlusMedals(10),
                    Raise(Upgrades.Critical, 1),
                ]
        );
        // The 400 stands in both the goal and its title and has to change in both. It comes last,
        // right after the better paid capture.
        new Chapter(2, 2).Write(
            quest,
            turf =>
                [
                    WinFromBag(Arsenal.Knife),
                    ClaimBag(8),
                    Drive(Garage.Sedan),
                    Beat(18, turf),
                    Capture(turf.Hub).Paying(300),
                    Spend(400, CurrencyType.SoftCurrency).Titled($"Spend 400 {Thing("Cash")} on upgrades"),
                ]
        );
        // The training names newcomer 2, so it has to come after Free(2).
        new Chapter(2, 3).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.Blade),
                    Equip(Arsenal.Revolver),
                    Beat(15, turf),
                    Free(2).PlusMedals(12),
                    ArmTheGang(2),
                    Capture(turf.Hub),
                    Finish(SideJobs.HotPies).PlusMedals(12),
                    TrainTheGang(newcomer: 2, levels: 3),
                ]
        );
        new Chapter(2, 4).Write(
            quest,
            turf => [Beat(14, turf), Beat(18, turf), Capture(turf.Hub), RobTheBank(), Raise(Upgrades.Health, 6)]
        );
        // Cops must be after the player before they can be lost, so DrawOutTheCops comes directly
        // before LoseTheCops.
        new Chapter(2, 5).Write(
            quest,
            turf =>
                [
                    Grab(Arsenal.BurstRifle),
                    Beat(18, turf),
                    DrawOutTheCops(),
                    LoseTheCops().Paying(500),
                    Tune(Arsenal.BurstRifle, 2),
                    Capture(turf.Hub),
                ]
        );
        new Chapter(2, 6).Write(
            quest,
            turf =>
                [
                    BeatTheFrontGang(6, turf).Paying(500),
                    Defeat(Bosses.Second).PlusMedals(25),
                    Capture(turf.Hub),
                    TravelTo(Worlds.World3),
                ]
        );
    }

    public static void WriteThirdCity(MissionLibrairy quest)
    {
        // Eleven turfs come before this city, so level 11 gives 222.9, rounded to 220, with 30
        // experience.
        new Chapter(3, 1).Write(
            quest,
            turf =>
                [
                    TalkTo(Speakers.Frank, Mentors.IdIn(3)),
                    Grab(Arsenal.AssaultRifle),
                    Beat(22, turf),
                    Capture(turf.Hub),
                    Tune(Arsenal.AssaultRifle, 1),
                ]
        );
        new Chapter(3, 2).Write(
            quest,
            turf =>
                [
                    Free(3).PlusMedals(20),
                    ArmTheGang(3),
                    Beat(22, turf),
                    Capture(turf.Hub).PlusMedals(20),
                    TrainTheGang(newcomer: 3, levels: 4),
                ]
        );
        new Chapter(3, 3).Write(
            quest,
            turf => [Beat(24, turf), Capture(turf.Hub), Finish(SideJobs.CardSharps), Raise(Upgrades.Health, 9)]
        );
        new Chapter(3, 4).Write(
            quest,
            turf => [Grab(Arsenal.Sniper), RobTheBank(), Beat(22, turf), Capture(turf.Hub), Reach(18)]
        );
        new Chapter(3, 5).Write(
            quest,
            turf =>
                [
                    Beat(20, turf).PlusMedals(25),
                    Capture(turf.Hub),
                    Raise(Upgrades.Critical, 3),
                    Finish(SideJobs.WeddingGowns),
                ]
        );
        // Level 16 gives 554.7, rounded to 550. Chapter.Write fills in experience only where it is
        // 0, so a mission with its own amount doesn't get the usual 30.
        new Chapter(3, 6).Write(
            quest,
            turf =>
                [
                    Raise(Upgrades.Health, 11),
                    BeatTheFrontGang(6, turf).Paying(1500),
                    Defeat(Bosses.Third).PlusMedals(50),
                    Capture(turf.Hub).Titled($"Take the last {Foe("Hideout")} in town").WorthExperience(200),
                    TalkTo(Speakers.Frank, Mentors.FarewellId),
                ]
        );
    }

    /// <summary>
    /// The chapter sets only the pay here: the lambda ignores its argument, so the turf's hub and
    /// gangs play no part. Chapter(2, 4), at level 8, would give 130 cash to a mission without any.
    /// </summary>
    public static void WriteHeist(MissionLibrairy quest, Chapter payScale) =>
        payScale.Write(quest, _ => [StartTheDrill(), OpenTheVault().PlusMedals(10)]);
}
