namespace Tobble;

/// <summary>Gives the player back a tenth of his health at each use.</summary>
public sealed class HealPlayerPoint : InteractablePoint
{
    public static readonly MissionEvent onPlayerHealed = new(ContextType.Health);

    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        PlayerEntity.instance.Heal(PlayerEntity.instance.MaxHealth / 10, false);
        onPlayerHealed.Invoke(new HealthContext { amount = 1 });
    }

    protected override void OnHubPointExited() { }
}
