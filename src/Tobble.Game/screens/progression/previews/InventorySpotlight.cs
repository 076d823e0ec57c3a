namespace Tobble.UI;

/// <summary>The stage's spotlight, which swings to the selected gang member.</summary>
public sealed class InventorySpotlight : Component
{
    protected override void OnCreate() => HelperInventory.onHelperSelected += SwingTo;

    protected override void OnDestroyed() => HelperInventory.onHelperSelected -= SwingTo;

    private void SwingTo(HelperInventory helper) =>
        Transform.TweenLookAt(helper.Transform.Position + Vectors.Up, 0.6f).WithEase(Ease.OutBack).On(Clock.Real);
}
