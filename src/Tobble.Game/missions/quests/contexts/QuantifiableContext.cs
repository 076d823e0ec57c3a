namespace Tobble.Mission;

/// <summary>A context with an amount: a mission's target value, or how much an event counts.</summary>
public abstract class QuantifiableContext : Context
{
    public ulong amount;

    public override ulong GetContextAmount() => amount;
}
