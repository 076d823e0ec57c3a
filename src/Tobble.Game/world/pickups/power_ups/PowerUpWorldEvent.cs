namespace Tobble;

/// <summary>A volume whose entry may make a power-up appear.</summary>
public sealed class PowerUpWorldEvent : Component
{
    public bool isAreaCaptured;

    public static event Action<bool>? onPlayerTrigger;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.BelongsToPlayer)
            onPlayerTrigger?.Invoke(isAreaCaptured);
    }
}
