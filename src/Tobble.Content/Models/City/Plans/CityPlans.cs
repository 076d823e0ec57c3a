namespace Tobble.Content;

/// <summary>The three cities, in the order of travel.</summary>
public static class CityPlans
{
    public static CityPlan Harbour => field ??= HarbourMap.Plan();
    public static CityPlan Docks => field ??= DocksMap.Plan();
    public static CityPlan Strip => field ??= StripMap.Plan();
}
