/*
 * Makes pages of whole cities and heists by building a plan's scenery and then aiming the camera
 * at it. A city gives one page for each turf and a map at the end, and they differ only in the aim
 * they pass on. Each page builds the full scenery again, even to show one turf.
 */
namespace Tobble.Playtest;

/// <summary>Each city from above, and each turf as the player first sees it.</summary>
public static class CityPages
{
    public static IEnumerable<GalleryPage> Cities =>
        [
            .. PagesOf("harbour", CityPlans.Harbour),
            .. PagesOf("docks", CityPlans.Docks),
            .. PagesOf("strip", CityPlans.Strip),
        ];

    public static IEnumerable<GalleryPage> Heists =>
        [Page("heist-bank", HeistPlans.Bank), Page("heist-casino", HeistPlans.Casino)];

    private static GalleryPage Page(string name, HeistPlan plan) =>
        new(
            name,
            stage =>
            {
                stage.Add(plan.BuildScenery(), yaw: 0);
                stage.Frame(plan.Area.Center.OnGround(), plan.Area.Width, plan.Area.Height * 0.85f);
            }
        );

    /// <summary>
    /// Turfs are numbered from 1 in the names, so the first of the harbour is "harbour-turf1", and
    /// their order in the plan sets the numbers.
    /// </summary>
    private static IEnumerable<GalleryPage> PagesOf(string name, CityPlan plan) =>
        plan
            .Turfs.Select((turf, i) => Page($"{name}-turf{i + 1}", plan, stage => stage.LookAsPlayer(turf.Start)))
            .Append(
                Page(
                    $"{name}-map",
                    plan,
                    stage => stage.Frame(plan.Area.Center.OnGround(), plan.Area.Width, plan.Area.Height, pitch: 65)
                )
            );

    private static GalleryPage Page(string name, CityPlan plan, Action<Stage> aim) =>
        new(
            name,
            stage =>
            {
                stage.Add(plan.BuildScenery(), yaw: 0);
                aim(stage);
            }
        );
}
