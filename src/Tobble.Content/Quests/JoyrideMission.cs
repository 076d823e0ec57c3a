namespace Tobble.Content;

/// <summary>Asks for a wanted level, and points to the nearest car that would earn one.</summary>
internal sealed class JoyrideMission : GetMissionInfo
{
    private readonly MissionInfo _theft = Missions.StealACar();

    public override MissionTarget? GetNearestTarget() => _theft.GetNearestTarget();
}
