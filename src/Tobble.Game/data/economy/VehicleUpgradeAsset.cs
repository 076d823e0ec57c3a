namespace Tobble;

/// <summary>The purchase of a car.</summary>
public class VehicleUpgradeAsset : UpgradeAsset
{
    /// <summary>Counted from 0; -1 for a car that is never sold.</summary>
    public int levelNeededToPurchase = -1;

    public bool IsUnlocked() => GameDatas.current.player.unlockedVehicleList.Contains(saveKey);

    public bool IsPurchasable() =>
        !IsUnlocked()
        && levelNeededToPurchase != -1
        && GameDatas.current.game.LastExpRoadLevel >= levelNeededToPurchase;

    /// <summary>Offered the car's own table, from which a purchase takes nothing.</summary>
    public void SetupValues(SmartDatas data) { }
}
