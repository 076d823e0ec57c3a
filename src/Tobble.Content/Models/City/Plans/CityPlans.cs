/*
 * Builds each city's plan once, on first access, and keeps it; threads that ask together wait for
 * one build. The action that Prepare hands over touches all three.
 */
namespace Tobble.Content;

/// <summary>The three cities, in the order of travel.</summary>
public static class CityPlans
{
    private static readonly Lazy<CityPlan> HarbourPlan = new(HarbourMap.Plan);
    private static readonly Lazy<CityPlan> DocksPlan = new(DocksMap.Plan);
    private static readonly Lazy<CityPlan> StripPlan = new(StripMap.Plan);

    public static CityPlan Harbour => HarbourPlan.Value;
    public static CityPlan Docks => DocksPlan.Value;
    public static CityPlan Strip => StripPlan.Value;

    internal static void Prepare() => Preparation.Start(static () => _ = (Harbour, Docks, Strip));
}
