namespace Tobble.UI;

/// <summary>Opens the weapon inventory.</summary>
public sealed class GangDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPanel<WeaponInventoryPanel>();
}
