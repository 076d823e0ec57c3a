/*
 * Populate fills one city in a fixed order: the dialogue stage and the mentor on turf 1, then the
 * cages that belong to the city, then its side jobs. Stage sets up one job by creating its giver
 * and then filling the giver's triggers with the spawner and delivery points that the job needs.
 * Spots come from the turf itself, such as its nooks, corner and drop-off.
 */
namespace Tobble.Content;

/// <summary>Puts a city's quest characters, their errands and its caged gang members on the spots left free for them.</summary>
internal static class QuestSites
{
    private const int CageGuards = 3;
    private static readonly Vector3 BehindTheGuards = new(0, 0, 2.2f);

    /// <summary>By helper slot.</summary>
    private static readonly Chapter[] CagePlaces = [new(1, 2), new(1, 4), new(2, 3), new(3, 2)];

    public static void Populate(City city)
    {
        city[1].Root.AddChild(DialogueStage.Build(Speakers.All));
        var mentor = Townsfolk.Talker(
            city[1].Root,
            city[1].QuestNook(1),
            Speakers.Frank,
            Mentors.IdIn(city.Number),
            Mentors.WelcomeTo(city.Number)
        );
        if (city.Number == 1)
            HoldBack(mentor, untilTurf: 1);
        if (city.Number == 3)
            HoldBack(
                Townsfolk.Talker(
                    city[6].Root,
                    city[6].QuestNook(0),
                    Speakers.Frank,
                    Mentors.FarewellId,
                    Mentors.Farewell
                ),
                untilTurf: 6
            );

        // The index is taken before the filter, so that a helper keeps the slot from the whole
        // list. In city 2 the one cage left is still helper 2, not helper 0.
        foreach (var (helper, place) in CagePlaces.Index().Where(cage => cage.Item.City == city.Number))
        {
            var turf = city[place.Turf];
            Cages.Build(
                turf.Root,
                turf.QuestCorner + BehindTheGuards,
                helper,
                turf.Stash("Cage", turf.QuestCorner, turf.Crew(CageGuards))
            );
        }

        foreach (var job in SideJobs.All.Where(job => job.Place.City == city.Number))
            Stage(city, job);
    }

    /// <summary>For someone who would otherwise praise a conquest that is still to be made.</summary>
    private static void HoldBack(InteractableCharacter talker, int untilTurf) =>
        talker.Add(new StateSetterOnEvent { m_unlockingConditions = Fittings.AfterTurf(untilTurf) });

    private static void Stage(City city, SideJob job)
    {
        var turf = city[job.Place.Turf];
        var giver = Townsfolk.Giver(turf.Root, turf.QuestNook(job.Nook), job);
        if (job.LeavesABusiness)
        {
            // The first takings are the job's prize: a full pile, whatever the till has made by then.
            var stack = turf.MoneyStack(job.Name + "Stack", turf.QuestNook(job.Nook));
            stack.m_fakeMoneyAmount = job.Takings;
            // The visible pile is the product of the stack's three dimensions, which fills it
            // whatever amount of money it stands for.
            stack.m_fakeVisualMoneyAmount = stack.m_stackSize.X * stack.m_stackSize.Y * stack.m_stackSize.Z;
            giver.m_linkedMoneyStack = stack;
        }

        // The first trigger decides whether the job needs a spawner. Without a
        // SpawnerSideQuestTrigger there, none is made.
        if (giver.TriggerAt(0) is SpawnerSideQuestTrigger trigger)
        {
            // Both flags are cleared so that the spawner leaves its start to the quest trigger,
            // and the player's death does not bring its entities back.
            var spawner = Spawner(turf, job);
            (spawner.m_automaticSpawnWhenPossible, spawner.m_shouldRespawnEntityOnPlayerDeath) = (false, false);
            trigger.m_triggerSpawner = [spawner];
        }

        // Trigger 0 is passed over, so stop 0 fills trigger 1 and stop 1 fills trigger 2. The
        // job's data must list its triggers in that order; one of another type makes the cast
        // throw.
        foreach (var (stop, number) in job.Stops.Index())
            ((SceneObjectSideQuestTrigger)giver.TriggerAt(stop + 1)!).m_triggerObject = DeliveryPoint(
                city[number],
                job.StopId(stop)
            );
    }

    private static EntityZoneSpawner Spawner(Turf turf, SideJob job)
    {
        if (job.Type == SideQuestData.SideQuestType.Delivery)
            return turf.Car(job.Name, turf.QuestParking, Garage.DeliveryVan);

        var crew = turf.Crew((int)job.Count);
        // For a collection, each member is copied with the archetype that carries the wanted
        // thing, and the rest of the member stays as the turf's crew had it.
        if (job.Type == SideQuestData.SideQuestType.Collection)
            crew = [.. crew.Select(member => member with { archetype = Cast.CarrierOf(job.Wanted) })];

        // Thieves come back, in case the player sold or missed what they dropped; debtors stay down.
        var gang = turf.Gang(job.Name, turf.QuestCorner, crew);
        gang.m_autoRespawn = job.Type == SideQuestData.SideQuestType.Collection;
        return gang;
    }

    private static SceneObject DeliveryPoint(Turf turf, string id)
    {
        var point = turf.Location(id, turf.DropOff);
        var parcel = MeshBuilder.Make(
            "Parcel",
            b =>
            {
                b.Box(Vector3.Zero, new Vector3(0.9f, 0.7f, 0.9f), Palette.WoodLight, bevel: 0.08f);
                // The ribbons are 0.04 larger than the box in height and length, so they stand
                // 0.02 proud of its faces and do not flicker against them.
                b.Box(Vector3.Zero, new Vector3(0.2f, 0.74f, 0.94f), Palette.Red);
                b.Box(Vector3.Zero, new Vector3(0.94f, 0.74f, 0.2f), Palette.Red);
            }
        );
        point.SceneObject.AddMesh(parcel, new Vector3(1.3f, 0.4f, -0.8f), Material.Outlined).Add(new DeliveryItem());
        // The point starts inactive; Stage stores the returned object in the trigger for its stop.
        point.SceneObject.SetActive(false);
        return point.SceneObject;
    }
}
