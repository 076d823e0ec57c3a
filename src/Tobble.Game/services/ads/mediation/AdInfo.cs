namespace Tobble;

/// <summary>The ad that an event of the mediation service is about.</summary>
public readonly record struct AdInfo(string AdUnit, string Network, string Placement = "", double Revenue = 0);
