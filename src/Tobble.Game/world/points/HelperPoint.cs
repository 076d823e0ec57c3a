namespace Tobble;

/// <summary>The door of the gang's house, where the player and his gang are upgraded.</summary>
public sealed class HelperPoint : InteractablePoint
{
    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        ZoomAndOpen<CharacterInventoryPanel>();
    }

    protected override void OnHubPointExited() => Close<CharacterInventoryPanel>();
}
