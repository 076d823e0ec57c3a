/*
 * Checks the police of each world that has the wanted mechanic: the number of strategies, whether
 * each can send somebody, and whether each zone is linked to a precinct. Worlds without the
 * mechanic are skipped, so they may leave all this empty.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Where the player can be wanted, each star sends somebody, and every turf has a precinct to send him from.</summary>
internal sealed class StaffedPolice : Lint
{
    private const int MostStrategies = 4;

    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var world in content.Worlds.Where(world => world.hasWantedMechanic))
        {
            // One to four strategies pass; 0 and 5 are both reported.
            if (world.policeStrategies.Length is 0 or > MostStrategies)
                yield return $"{world} has {world.policeStrategies.Length} police strategies";
            // With no strategies at all Any is false, so an empty array gives only the fault
            // above.
            if (
                world.policeStrategies.Any(strategy =>
                    strategy.minPoliceman <= 0 || strategy.spawnablePoliceman.Length == 0
                )
            )
                yield return $"{world} has a police strategy that sends nobody";
            // Precincts are taken from the same world, so one in a template or another world does
            // not cover a zone here.
            foreach (
                var zone in content
                    .In<Zone>(world)
                    .Except(content.In<PolicemanEntityAnchor>(world).Select(precinct => precinct.LinkedZone))
            )
                yield return $"{zone!.ID} has no precinct";
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.With(new WorldAsset { hasWantedMechanic = true }), "0 police strategies"),
            (
                content.With(
                    new WorldAsset { hasWantedMechanic = true, policeStrategies = [new() { minPoliceman = 2 }] }
                ),
                "sends nobody"
            ),
            (content.Without<PolicemanEntityAnchor>(), "World1_Zone1 has no precinct"),
        ];
}
