namespace Tobble.Content;

/// <summary>A side quest as it is written: who gives it, in which turf, and what is asked and said.</summary>
internal sealed class SideJob(string name, Speaker giver, Chapter place, SideQuestData.SideQuestType type)
{
    public string Name => name;
    public Speaker Giver => giver;
    public Chapter Place => place;
    public SideQuestData.SideQuestType Type => type;

    /// <summary>Which of the turf's two free nooks the giver stands in.</summary>
    public int Nook { get; init; }

    /// <summary>How many enemies there are to beat, or items to bring.</summary>
    public ulong Count { get; init; }
    public CurrencyType Wanted { get; init; }

    /// <summary>The turfs that a delivery calls at, in order.</summary>
    public int[] Stops { get; init; } = [];

    /// <summary>The title of the work, where it takes a single mission.</summary>
    public string Errand { get; init; } = "";

    /// <summary>Whether the giver leaves a money stack behind, where he stood.</summary>
    public bool LeavesABusiness { get; init; }

    /// <summary>What the business pays the first time, when the job is done.</summary>
    public ulong Takings => 10 * place.Cash;
    public required DialogueData.DialogueStep[] Offer { get; init; }
    public required DialogueData.DialogueStep[] Thanks { get; init; }

    public int GiverId => 100 * place.City + 10 * place.Turf + Nook;
    public string SpawnerId => $"{place.ZoneId}_{name}";
    public SideQuestData Data => field ??= BuildData();

    private Sprite Icon =>
        type switch
        {
            SideQuestData.SideQuestType.Collection => Currencies.Of(Wanted).icon,
            SideQuestData.SideQuestType.Kill => Icons.SkullRed,
            SideQuestData.SideQuestType.StealAndSellVehicle => Icons.Car,
            _ => Icons.Parcel,
        };

    public string StopId(int stop) => $"{name}_Stop{stop + 1}";

    private SideQuestData BuildData()
    {
        var library = new MissionLibrairy { Name = name };
        foreach (
            var mission in Work()
                .Append(Missions.TalkTo(giver, GiverId).Titled($"Report back to {Highlight.Friend(giver.Name)}"))
        )
            library.CreateMission(mission);

        return new SideQuestData
        {
            Name = name,
            m_missions = library,
            questType = type,
            questDialogData = Speakers.Dialogue(Offer),
            rewardDialogData = Speakers.Dialogue(Thanks),
            currencyDroped = Wanted,
            currencyAmount = Wanted == CurrencyType.Unknown ? 0 : Count,
            questIcon = Icon,
            questIconOutline = Icons.OutlineOf(Icon),
            lootable = Pay(),
            xpReward = 3 * place.Experience,
        };
    }

    private MissionInfo[] Work() =>
        type switch
        {
            SideQuestData.SideQuestType.Collection => [Missions.Collect(Count, Wanted).Titled(Errand)],
            SideQuestData.SideQuestType.Kill => [Missions.Beat(Count, SpawnerId).Titled(Errand)],
            SideQuestData.SideQuestType.StealAndSellVehicle =>
            [
                Missions.StealACar().Titled($"Borrow a {Highlight.Thing("Car")} for {Highlight.Friend(giver.Name)}"),
                Missions.SellACar().Titled($"Park it under the {Highlight.Thing("Crane")}"),
            ],
            _ =>
            [
                Missions.Enter(Garage.DeliveryVan).Titled($"Get into the {Highlight.Thing("Van")}"),
                .. Stops.Select(
                    (_, stop) => Missions.DeliverTo(StopId(stop)).Titled($"{Errand} {stop + 1} of {Stops.Length}")
                ),
            ],
        };

    private Lootable Pay()
    {
        var (cash, medals) = (4 * (int)place.Cash, 8 * place.City);
        return new Lootable
        {
            Name = name + "Pay",
            type = Lootable.Type.Currencies,
            currencies =
            {
                [CurrencyType.SoftCurrency] = new() { minMaxAmount = new Vector2Int(cash, cash * 5 / 4) },
                [CurrencyType.Medal] = new() { minMaxAmount = new Vector2Int(medals, medals * 3 / 2) },
            },
        };
    }
}
