/*
 * Pairs a mission with its count and goal in read-only fields, and derives the filled fraction
 * from them.
 */
namespace Tobble.Mission;

/// <summary>How far a mission has come, at one moment.</summary>
public sealed class MissionData(
    MissionLibrairy.Mission mission,
    ulong current,
    ulong targetValue,
    MissionTarget? target
)
{
    public readonly ulong current = current;
    public readonly ulong targetValue = targetValue;
    public readonly MissionLibrairy.Mission mission = mission;
    public readonly MissionTarget? missionTarget = target;

    /// <summary>
    /// Testing for completion first caps the result at 1 and keeps a zero target out of the
    /// division. The cast makes 3 of 4 give 0.75 rather than 0.
    /// </summary>
    public float progress => current >= targetValue ? 1 : (float)current / targetValue;
}
