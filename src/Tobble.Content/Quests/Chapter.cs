namespace Tobble.Content;

/// <summary>The stretch of a city's main quest that plays in one turf, which sets what its missions pay.</summary>
internal readonly record struct Chapter(int City, int Turf)
{
    private static readonly int[] TurfsBeforeCity = [0, 5, 11];

    public string ZoneId => $"World{City}_Zone{Turf}";
    public string Hub => ZoneId + "_Hub1";
    public string FrontGang => ZoneId + "_Spawner1";
    public string LootCarriers => ZoneId + "_Spawner2";
    public FactionData Rivals => Factions.Gangs[City - 1];
    public int Level => TurfsBeforeCity[City - 1] + Turf - 1;

    /// <summary>Grows as the rivals' loot does, in round figures.</summary>
    public ulong Cash => RoundOff(30 * Math.Pow(1.2, Level));
    public ulong Experience => 15 + 5 * (ulong)City;

    public void Write(MissionLibrairy library, Func<Chapter, MissionInfo[]> missions)
    {
        foreach (var mission in missions(this))
        {
            mission.rewards.currencyRewards.TryAdd(CurrencyType.SoftCurrency, Cash);
            if (mission.rewards.xpReward == 0)
                mission.rewards.xpReward = Experience;
            library.CreateMission(mission);
        }
    }

    private static ulong RoundOff(double amount) => (ulong)Math.Round(amount / 10) * 10;
}
