namespace Tobble;

/// <summary>Lets another component hear this object's trigger volume.</summary>
public class TriggerRelay : Component
{
    public Action<Collider>? onAreaEnter;
    public Action<Collider>? onAreaExit;

    protected override void OnTriggerBegin(Collider other) => onAreaEnter?.Invoke(other);

    protected override void OnTriggerEnd(Collider other) => onAreaExit?.Invoke(other);
}
