namespace Tobble;

/// <summary>A weapon or a vehicle that the player may have for a while, for watching a video.</summary>
public sealed class PowerUpData : DataAsset
{
    public PowerUpType type;
    public RewardedVideoPopup.RewardItemType rewardItemType;
    public string displayName = "";
    public Sprite icon = null!;
    public Sprite iconOutline = null!;
    public Color backgroundColor = Color.Green;

    /// <summary>The look of the pickup; a vehicle needs none.</summary>
    public SceneObject? mesh;
    public float activeTime;
    public string eventName = "Reward_RV";
    public WeaponData? weapon;
    public VehicleArchetype? vehicle;
}
