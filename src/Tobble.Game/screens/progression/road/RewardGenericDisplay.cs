namespace Tobble.UI;

/// <summary>A weapon or a car that a rank brings, greyed until the rank is reached and ticked once owned.</summary>
public sealed class RewardGenericDisplay : GenericDisplay
{
    public Image? backImg;
    public Image? backGlowImg;
    public Image? backOutlineImg;
    public SceneObject? currentlyClaimedGO;
    public WeaponData? weaponData;
    public VehicleArchetype? vehicleArchetype;

    // Each holds the normal colour, then the grey one.
    internal Color[] m_backImgIdleGrayColorArray = new Color[2];
    internal Color[] m_backGlowImgIdleGrayColorArray = new Color[2];
    internal Color[] m_backOutlineIdleGrayColorArray = new Color[2];
    internal Color[] m_iconIdleGrayColorArray = new Color[2];
    internal Color[] m_iconOutlineIdleGrayColorArray = new Color[2];

    private (Image? Image, Color[] Colors)[] Parts =>
        [
            (backImg, m_backImgIdleGrayColorArray),
            (backGlowImg, m_backGlowImgIdleGrayColorArray),
            (backOutlineImg, m_backOutlineIdleGrayColorArray),
            (iconImg, m_iconIdleGrayColorArray),
            (iconOutlineImg, m_iconOutlineIdleGrayColorArray),
        ];

    public void Show(WeaponData? weapon, VehicleArchetype? vehicle)
    {
        (weaponData, vehicleArchetype) = (weapon, vehicle);
        var item = (UpgradeAsset?)weapon ?? vehicle!.vehicleUpgradeAsset;
        item.ShowIcon(iconImg, iconOutlineImg);
        titleText?.Text = item.displayName;
        SceneObject.SetActive(true);
    }

    public void SetGrayScale(bool isGray)
    {
        foreach (var (image, colors) in Parts)
            image?.Color = colors[isGray ? 1 : 0];
    }

    /// <summary>Authoring: records the present colours as the normal or the grey ones.</summary>
    public void UpdateColorArray(bool isGray)
    {
        foreach (var (image, colors) in Parts)
            if (image != null)
                colors[isGray ? 1 : 0] = image.Color;
    }

    public void UpdateClaimedStatus() =>
        currentlyClaimedGO?.SetActive(
            weaponData?.IsUnlocked() ?? vehicleArchetype?.vehicleUpgradeAsset.IsUnlocked() ?? false
        );
}
