/*
 * Writes out the side quests, three for each city, as SideJob values. The type decides which
 * fields shape the missions: Collection reads Count, Wanted and Errand, Kill reads Count and
 * Errand, Delivery reads Stops and Errand, and StealAndSellVehicle has fixed titles. SideJob turns
 * them into missions that end with a report back to the giver, and Quests gathers the libraries
 * through All. Numbers in the titles and the spoken lines are plain text, so they have to be
 * changed along with the fields.
 */
using static Tobble.Content.Highlight;
using static Tobble.Content.Speakers;
using static Tobble.SideQuestData.SideQuestType;
using static Tobble.UI.DialogueData.DialogueStep.AnimationTrigger;

namespace Tobble.Content;

/// <summary>The side quests of the three cities. Their names are their keys in the save.</summary>
internal static class SideJobs
{
    /// <summary>
    /// The array is new on each read but holds the same jobs, so the data that they cache is
    /// shared. It can stand above them because it is evaluated only when read; as an initialiser it
    /// would run first and collect nulls. A job missing here has no library in Quests.All.
    /// </summary>
    public static SideJob[] All =>
        [
            LostWallets,
            SpareParts,
            UnpaidBills,
            HotPies,
            OffTheBoat,
            NoisyNeighbours,
            CardSharps,
            ValetService,
            WeddingGowns,
        ];

    /// <summary>
    /// The name comes from nameof, so renaming the property changes the save key and the library's
    /// name as well. Nook stays 0, which makes Lola's id 130: 100 for the city and 30 for the turf.
    /// </summary>
    public static SideJob LostWallets { get; } =
        new(nameof(LostWallets), Lola, new Chapter(1, 3), Collection)
        {
            Count = 4,
            Wanted = CurrencyType.Wallet,
            Errand = $"Win back 4 {Thing("Wallets")}",
            Offer =
            [
                Lola.Says(Horror, "Pickpockets! They cleaned out my whole audience in the middle of my big number."),
                You.Says(Question1, "And nobody noticed?"),
                Lola.Says(
                    Proud,
                    $"I am that good, darling. Now bring me 4 {Thing("wallets")}, or nobody pays for a drink."
                ),
            ],
            Thanks =
            [
                Lola.Says(Cheer1, "My hero! And hardly a dent in them."),
                Lola.Says(HandWave2, "Here's your cut. They'll never know it's missing."),
            ],
        };

    /// <summary>
    /// Makes three missions: steal a car, sell it, report back. Errand is left out because SideJob
    /// words the first two itself for this type.
    /// </summary>
    public static SideJob SpareParts { get; } =
        new(nameof(SpareParts), Jeff, new Chapter(1, 4), StealAndSellVehicle)
        {
            LeavesABusiness = true,
            Offer =
            [
                Jeff.Says(Talk1, "Psst. I promised a customer a spare wheel."),
                You.Says(Question2, "So buy him a wheel."),
                Jeff.Says(
                    Exclamation2,
                    $"They come free with every {Thing("car")}! Borrow one and leave it under the {Thing("crane")}."
                ),
            ],
            Thanks =
            [
                Jeff.Says(Clap, "Four wheels! I'm rich. I'm retiring."),
                Jeff.Says(HandWave1, $"The corner is yours. Drop by for the {Thing("takings")}."),
            ],
        };

    /// <summary>
    /// The five must come from this job's own spawner, whose id is the zone's id followed by
    /// "_UnpaidBills".
    /// </summary>
    public static SideJob UnpaidBills { get; } =
        new(nameof(UnpaidBills), Medic, new Chapter(1, 5), Kill)
        {
            Count = 5,
            Errand = $"Visit Doc's 5 {Foe("Debtors")}",
            Offer =
            [
                Medic.Says(Exclamation1, "Five patients walked out without paying. On legs that I fixed!"),
                You.Says(Question1, "You want the money back?"),
                Medic.Says(Talk2, $"I want the {Foe("patients")} back. This time they pay up front."),
            ],
            Thanks = [Medic.Says(Cheer2, "A full waiting room! Isn't medicine wonderful?")],
        };

    /// <summary>
    /// The van calls at turf 2 and then at turf 1. Errand is only the start of the titles here:
    /// SideJob adds the position, as in "1 of 2". Count is not needed, since the number of
    /// deliveries is the length of Stops.
    /// </summary>
    public static SideJob HotPies { get; } =
        new(nameof(HotPies), Cook, new Chapter(2, 3), Delivery)
        {
            Stops = [2, 1],
            Errand = $"Deliver {Thing("Pie")}",
            LeavesABusiness = true,
            Offer =
            [
                Cook.Says(Horror, "Two pies going cold, and my driver is doing three to five!"),
                You.Says(Question1, "Why is this one ticking?"),
                Cook.Says(
                    Exclamation3,
                    $"That's the oven timer. Take the {Thing("van")}, and don't get out until both are gone."
                ),
            ],
            Thanks =
            [
                Cook.Says(Proud, "Still warm! They say it was a blast."),
                Cook.Says(Nod, $"You're a partner now. Your share of the {Thing("till")} will be right here."),
            ],
        };

    /// <summary>
    /// Count and Wanted serve twice: as the 5 to collect in the mission, and in the quest data as
    /// the currency dropped and its amount. The quest's icon is that of the currency.
    /// </summary>
    public static SideJob OffTheBoat { get; } =
        new(nameof(OffTheBoat), Trader, new Chapter(2, 4), Collection)
        {
            Count = 5,
            Wanted = CurrencyType.Airpod,
            Errand = $"Get Slim's 5 {Thing("Earbuds")}",
            Offer =
            [
                Trader.Says(Talk3, $"A crate of {Thing("earbuds")} fell off a boat, straight into my arms."),
                Trader.Says(Exclamation2, "Then somebody stole it. There is no honesty left in this port!"),
                You.Says(Nod, "I'll have a word. They won't hear me coming."),
            ],
            Thanks = [Trader.Says(Clap, "Barely used! A quick wipe and they're brand new.")],
        };

    public static SideJob NoisyNeighbours { get; } =
        new(nameof(NoisyNeighbours), Lola, new Chapter(2, 5), Kill)
        {
            Count = 6,
            Errand = $"Silence 6 {Foe("Hecklers")}",
            Offer =
            [
                Lola.Says(Exclamation1, "Six sailors have sung the same shanty under my window since Tuesday."),
                Lola.Says(Horror, $"{Foe("Flat")}, darling. They sing it flat."),
                You.Says(Proud, "Flat is how I'll leave them."),
            ],
            Thanks = [Lola.Says(Cheer1, "Listen to that. Only gunfire. Bliss!")],
        };

    /// <summary>
    /// Pay and takings are separate sums. In a turf whose cash is 100, the job pays 400 to 500 and
    /// the business 1000 the first time. The third city adds 24 to 36 medals to the pay.
    /// </summary>
    public static SideJob CardSharps { get; } =
        new(nameof(CardSharps), Trader, new Chapter(3, 3), Kill)
        {
            Count = 7,
            Errand = $"Deal with 7 {Foe("Card Sharps")}",
            LeavesABusiness = true,
            Offer =
            [
                Trader.Says(Exclamation3, "They cheated me at poker! Four kings!"),
                You.Says(Question2, "Maybe they got lucky."),
                Trader.Says(Talk1, $"Lucky? I dealt them four {Thing("twos")}. Go and reshuffle them."),
            ],
            Thanks =
            [
                Trader.Says(Cheer2, "Now that's what I call a winning hand."),
                Trader.Says(HandWave1, "Keep the table. It pays better when I'm not at it."),
            ],
        };

    public static SideJob ValetService { get; } =
        new(nameof(ValetService), Jeff, new Chapter(3, 4), StealAndSellVehicle)
        {
            Offer =
            [
                You.Says(Surprised, "Jeff? I thought you retired."),
                Jeff.Says(Talk2, "I did, until I found the roulette wheel. Now I'm a valet."),
                Jeff.Says(Question1, $"Could you park a {Thing("car")} for me? Under the {Thing("crane")} is fine."),
            ],
            Thanks = [Jeff.Says(Cheer1, "Parked for good! Now everything on red.")],
        };

    /// <summary>
    /// Stops are numbered by their place in the list, so WeddingGowns_Stop1 is in turf 4 and
    /// WeddingGowns_Stop2 in turf 3. Swapping the two numbers moves the stops but leaves their ids
    /// and titles as they are.
    /// </summary>
    public static SideJob WeddingGowns { get; } =
        new(nameof(WeddingGowns), Clothier, new Chapter(3, 5), Delivery)
        {
            Stops = [4, 3],
            Errand = $"Deliver {Thing("Gown")}",
            Offer =
            [
                Clothier.Says(Exclamation2, "Two weddings in ten minutes, and both gowns are still in my van!"),
                You.Says(Question1, "Two brides?"),
                Clothier.Says(Talk3, $"And one groom, so be {Thing("discreet")}. Stay in the van until both are gone."),
            ],
            Thanks = [Clothier.Says(Clap, "Not a crease! Come back next week for the divorces.")],
        };
}
