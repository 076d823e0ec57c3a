namespace Tobble.UI;

/// <summary>A placeholder card, which does nothing.</summary>
public sealed class InventoryFakeBtn : Component
{
    public Image iconImage = null!;
}
