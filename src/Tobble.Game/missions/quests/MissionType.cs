namespace Tobble.Mission;

/// <summary>Where a mission's count starts.</summary>
public enum MissionType
{
    /// <summary>From zero.</summary>
    Quest,

    /// <summary>From lifetime totals.</summary>
    Achievement,

    /// <summary>From the present state of the save.</summary>
    Requirement,
}
