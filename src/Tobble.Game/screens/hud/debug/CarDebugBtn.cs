namespace Tobble.UI;

/// <summary>Opens the vehicle upgrades.</summary>
public sealed class CarDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPopup<UpgradeVehiculePopup>();
}
