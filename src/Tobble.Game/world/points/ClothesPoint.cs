/*
 * Opens the clothes shop popup when the player uses the point and closes it when he leaves.
 */
namespace Tobble;

/// <summary>The door of the clothes shop.</summary>
public sealed class ClothesPoint : InteractablePoint
{
    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        UIManager.instance.OpenPopup<ClothShopPopup>();
    }

    protected override void OnHubPointExited() => UIManager.instance.ClosePopup<ClothShopPopup>();
}
