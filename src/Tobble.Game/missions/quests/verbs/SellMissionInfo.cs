namespace Tobble.Mission;

/// <summary>Sell a stolen car.</summary>
public sealed class SellMissionInfo() : MissionInfo(VerbType.Sell)
{
    public override MissionEvent CountedEvent => SellVehiclePoint.onCarSold;
}
