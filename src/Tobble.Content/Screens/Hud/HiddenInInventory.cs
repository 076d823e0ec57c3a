namespace Tobble.Content;

/// <summary>Takes a counter of play away while an inventory is open, whose stage it would otherwise hang over.</summary>
internal sealed class HiddenInInventory : Component
{
    public ARectTransformVisibility Visibility { get; set; } = null!;

    protected override void OnCreate()
    {
        InventoryPanel.onOpen += Hide;
        InventoryPanel.onClose += Show;
    }

    protected override void OnDestroyed()
    {
        InventoryPanel.onOpen -= Hide;
        InventoryPanel.onClose -= Show;
    }

    private void Hide() => Visibility.SetVisible(false);

    private void Show() => Visibility.SetVisible(true);
}
