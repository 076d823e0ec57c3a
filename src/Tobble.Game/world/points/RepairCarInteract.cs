namespace Tobble;

/// <summary>A spot whose gauge stays empty for a car without a scratch.</summary>
public sealed class RepairCarInteract : Interactable
{
    protected override void Tick()
    {
        if (
            m_onPlayerNearby
            && PlayerEntity.instance is { isRidingVehicle: true, CurrentVehicleUsed.IsCompleteHealed: true }
        )
            m_fill.FillAmount = 0;
        else
            base.Tick();
    }
}
