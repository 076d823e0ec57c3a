namespace Tobble;

/// <summary>A blocker with conditions of its own.</summary>
public abstract class AStandaloneBlocker : ABlocker
{
    internal Conditions m_conditions = new();

    protected override void OnCreate() => SetUnlockingConditions(new Conditions(m_conditions));
}
