namespace Tobble.Mission;

/// <summary>Get into a car.</summary>
public class EnterMissionInfo() : MissionInfo(VerbType.Enter)
{
    public override MissionEvent CountedEvent => VehicleEntity.onCarEntered;
}
